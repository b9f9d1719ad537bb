using System.Numerics;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Content;

/// <summary>
/// Paints flat shapes, layer over layer, into a square picture, in a 64-unit design space (y up).
/// Each pixel is sampled 4 × 4 times so edges come out smooth. Used while a scene is built, never per frame.
/// </summary>
internal sealed class ItemIconPainter
{
    public const float DesignSize = IconPainter.DesignSize;

    private readonly IconPainter _painter;

    public ItemIconPainter(int size)
    {
        size = Math.Clamp(size, 4, 512);
        _painter = new IconPainter(size, size);
    }

    /// <summary>Paints <paramref name="color"/> wherever <paramref name="inside"/> holds for a design-space point.</summary>
    public ItemIconPainter Fill(Func<Vector2, bool> inside, Color4 color)
    {
        _painter.Fill(inside, color);
        return this;
    }

    public Texture ToTexture(string name) => _painter.ToTexture(name);

    public static bool Circle(Vector2 p, Vector2 centre, float radius) => Vector2.DistanceSquared(p, centre) <= radius * radius;

    public static bool Box(Vector2 p, Vector2 min, Vector2 max) => p.X >= min.X && p.X <= max.X && p.Y >= min.Y && p.Y <= max.Y;

    /// <summary>A round-ended stroke from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static bool Capsule(Vector2 p, Vector2 a, Vector2 b, float radius)
    {
        var ab = b - a;
        var lengthSquared = ab.LengthSquared();
        var t = lengthSquared > 0f ? Math.Clamp(Vector2.Dot(p - a, ab) / lengthSquared, 0f, 1f) : 0f;
        return Vector2.DistanceSquared(p, a + ab * t) <= radius * radius;
    }

    public static bool Triangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        var d1 = Cross(p, a, b);
        var d2 = Cross(p, b, c);
        var d3 = Cross(p, c, a);
        var negative = d1 < 0f || d2 < 0f || d3 < 0f;
        var positive = d1 > 0f || d2 > 0f || d3 > 0f;
        return !(negative && positive);
    }

    private static float Cross(Vector2 p, Vector2 a, Vector2 b) => (p.X - b.X) * (a.Y - b.Y) - (a.X - b.X) * (p.Y - b.Y);
}
