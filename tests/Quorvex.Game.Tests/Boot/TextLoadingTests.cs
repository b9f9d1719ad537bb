/*
 * Steps TextLoading through 300 frames of 0.05 s, 15 s in all, and checks the order of the texts
 * its label shows, not how long each one stays.
 */
using Quorvex.Game.Core;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Tests.Boot;

[Collection("Modules")]
public sealed class TextLoadingTests
{
    [Fact]
    public void The_loading_text_cycles_through_one_two_three_and_no_dots()
    {
        var f = new GameFixture();
        var label = f.Object("Text").AddComponent<Label>();
        var text = label.GameObject.AddComponent<TextLoading>();
        text.textLoading = label;
        f.Frames(1);

        text.CallStart();
        var shown = new List<string>();
        for (var i = 0; i < 300; i++)
        {
            f.World.Frame(0.05f);
            // Repeats are dropped, so only changes of text are listed.
            if (shown.Count == 0 || shown[^1] != label.Text) shown.Add(label.Text);
        }

        Assert.Equal(["", "Loading.", "Loading..", "Loading...", "Loading", "Loading."], shown.Take(6));
    }
}
