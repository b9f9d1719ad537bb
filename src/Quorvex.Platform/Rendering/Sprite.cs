using System.Numerics;
using Quorvex.Platform.Ui;

namespace Quorvex.Platform.Rendering;

/// <summary>
/// A part of a texture drawn by UI images. <see cref="Rect"/> is in pixels measured from the
/// texture's lower-left corner (y up, like the rest of the UI); <see cref="SourceTop"/> gives the
/// row from the top for renderers that address textures top-down.
/// </summary>
public sealed class Sprite
{
    private Sprite(Texture texture, Rect rect, Vector2 pivot, Vector4 border, string name)
    {
        Texture = texture;
        Rect = rect;
        Pivot = pivot;
        Border = border;
        Name = name;
    }

    public Texture Texture { get; }

    public Rect Rect { get; }

    /// <summary>Normalized point of the sprite that sits at its position ((0.5, 0.5) centre, (0, 0) lower-left).</summary>
    public Vector2 Pivot { get; }

    /// <summary>Nine-slice borders in pixels: X left, Y bottom, Z right, W top.</summary>
    public Vector4 Border { get; }

    public string Name { get; }

    public float Width => Rect.Width;

    public float Height => Rect.Height;

    /// <summary>The sprite's part of the texture, normalized, v growing upwards from the texture's bottom.</summary>
    public Rect UvRect => new(Rect.X / Texture.Width, Rect.Y / Texture.Height, Rect.Width / Texture.Width, Rect.Height / Texture.Height);

    /// <summary>Row (from the top of the texture) of the sprite's top edge.</summary>
    public float SourceTop => Texture.Height - (Rect.Y + Rect.Height);

    /// <summary>
    /// A sprite over <paramref name="rect"/> (pixels from the lower-left corner) of the texture. The rect
    /// is clamped to the texture, so a picture smaller than asked gives what it has.
    /// </summary>
    public static Sprite Create(Texture texture, Rect rect, Vector2 pivot, Vector4 border = default, string? name = null)
    {
        ArgumentNullException.ThrowIfNull(texture);
        var x = Math.Clamp(rect.X, 0f, texture.Width);
        var y = Math.Clamp(rect.Y, 0f, texture.Height);
        var w = Math.Clamp(rect.Width, 0f, texture.Width - x);
        var h = Math.Clamp(rect.Height, 0f, texture.Height - y);
        if (float.IsNaN(w) || float.IsNaN(h)) w = h = 0f;
        var b = Vector4.Max(Vector4.Zero, border);
        return new Sprite(texture, new Rect(x, y, w, h), pivot, b, name ?? texture.Name);
    }

    /// <summary>A sprite over the whole texture, pivot in the centre.</summary>
    public static Sprite Create(Texture texture, string? name = null) =>
        Create(texture, new Rect(0f, 0f, texture.Width, texture.Height), new Vector2(0.5f, 0.5f), default, name);

    public override string ToString() => $"Sprite({Name})";
}
