/*
 * Compares the icon painter's quick edge-only sampling with a plain reference that tests 16 points
 * in every pixel. Each shape is a yes-or-no function of a point in design units, given to both
 * sides, so a difference can come only from the sampling.
 */
using System.Numerics;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Ui;

namespace Quorvex.Platform.Tests.Ui;

public sealed class IconPainterTests
{
    private const int Size = 96;

    public static TheoryData<string> Shapes => ["circle", "thin ring", "slanted triangle", "star", "boxes", "everything"];

    // The shortcut over flat areas must give the picture every pixel sampled 4 × 4 gives.
    [Theory]
    [MemberData(nameof(Shapes))]
    public void Edge_only_sampling_matches_sampling_every_pixel(string shape)
    {
        var inside = Shape(shape);
        var painter = new IconPainter(Size, Size);
        painter.Fill(inside, Color4.White);
        var alpha = painter.ToTexture("t").Pixels;

        var toDesign = IconPainter.DesignSize / Size;
        var differing = 0;
        var worst = 0;
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var hits = 0;
                // The samples sit at 0.125, 0.375, 0.625 and 0.875 of the pixel on both axes.
                for (var sy = 0; sy < 4; sy++)
                    for (var sx = 0; sx < 4; sx++)
                        if (inside(new Vector2((x + (sx + 0.5f) / 4) * toDesign, (y + (sy + 0.5f) / 4) * toDesign))) hits++;
                var expected = (int)MathF.Round(hits / 16f * 255f);
                // Shapes have y growing upwards while pixel rows are stored from the top, hence
                // the flipped row; + 3 picks the alpha byte of four.
                var got = alpha[((Size - 1 - y) * Size + x) * 4 + 3];
                var diff = Math.Abs(expected - got);
                if (diff > 0) differing++;
                worst = Math.Max(worst, diff);
            }
        }
        // A sliver that slips between a pixel's corners and centre may be missed: rare and faint.
        Assert.True(differing <= Size * Size / 200, $"{differing} pixels differ");
        Assert.True(worst <= 64, $"a pixel is off by {worst}");
    }

    /// <summary>
    /// The default arm serves "everything", but a misspelt name would land there too and test a
    /// full square.
    /// </summary>
    private static Func<Vector2, bool> Shape(string name) => name switch
    {
        "circle" => static p => Vector2.Distance(p, new Vector2(32f)) < 27f,
        "thin ring" => static p => MathF.Abs(Vector2.Distance(p, new Vector2(30f, 34f)) - 20f) < 0.6f,
        "slanted triangle" => static p => p.Y > 0.3f * p.X + 5f && p.Y < 60f - 0.9f * p.X && p.X > 4f,
        "star" => static p => Star(p),
        "boxes" => static p => (p.X is > 10f and < 20f && p.Y is > 3f and < 61f) || (p.Y is > 30.2f and < 33.7f),
        _ => static _ => true,
    };

    private static bool Star(Vector2 p)
    {
        var d = p - new Vector2(32f);
        var angle = MathF.Atan2(d.Y, d.X);
        // The radius swings between 2 and 26 five times per turn, which gives five points and
        // narrow notches between them.
        var r = 14f + 12f * MathF.Cos(5f * angle);
        return d.Length() < r;
    }
}
