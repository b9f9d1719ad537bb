/*
 * Paints each listed pictogram through SpriteFactory and reads the raw pixels back to prove that
 * names are distinct and shapes are visible.
 */
using Quorvex.Platform.Rendering;

namespace Quorvex.Game.Tests.Ui;

public sealed class UiIconTests
{
    [Fact]
    public void Every_pictogram_has_its_own_name_and_paints_a_visible_shape()
    {
        var factory = new SpriteFactory();
        Assert.Equal(UiIcon.All.Count, UiIcon.All.Select(i => i.Name).Distinct(StringComparer.Ordinal).Count());
        foreach (var icon in UiIcon.All) Assert.True(HasInk(factory.Icon(icon, 24)), icon.Name);

        // The coin carries its own gold: warm in the middle, clear in the corners.
        var px = factory.Icon(UiIcon.Coin, 32).Texture.Pixels;
        // Four bytes per pixel: row 16, column 16 of a 32-pixel-wide texture starts at byte 2112.
        var centre = (16 * 32 + 16) * 4;
        Assert.True(px[centre] > 200 && px[centre + 2] < 160 && px[centre + 3] == 255);
        Assert.Equal(0, px[3]);
    }

    private static bool HasInk(Sprite sprite)
    {
        var px = sprite.Texture.Pixels;
        var opaque = 0;
        // Starting at 3 reads the alpha bytes; 24 by 24 gives 576 pixels, so at least 58 must be
        // opaque.
        for (var i = 3; i < px.Length; i += 4) if (px[i] > 128) opaque++;
        return opaque > px.Length / 4 / 10;
    }
}
