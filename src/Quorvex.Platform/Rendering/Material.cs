using System.Numerics;

namespace Quorvex.Platform.Rendering;

/// <summary>
/// Surface look shared by reference between renderers: change it and every renderer using it
/// changes. Use <see cref="Clone"/> for a per-object tweak.
/// </summary>
public class Material
{
    private readonly Dictionary<string, float> _floats;

    public Material(string name = "Material")
    {
        Name = name;
        _floats = new Dictionary<string, float>(StringComparer.Ordinal);
    }

    protected Material(Material source)
    {
        ArgumentNullException.ThrowIfNull(source);
        Name = source.Name;
        Color = source.Color;
        Emission = source.Emission;
        Texture = source.Texture;
        TextureOffset = source.TextureOffset;
        TextureScale = source.TextureScale;
        Transparent = source.Transparent;
        RenderQueue = source.RenderQueue;
        Unlit = source.Unlit;
        DoubleSided = source.DoubleSided;
        _floats = new Dictionary<string, float>(source._floats, StringComparer.Ordinal);
    }

    public string Name { get; set; }

    /// <summary>Base colour; its alpha is the opacity of transparent materials.</summary>
    public Color4 Color { get; set; } = Color4.White;

    /// <summary>Light the surface gives off regardless of lighting (added to the lit colour).</summary>
    public Color4 Emission { get; set; } = new(0f, 0f, 0f, 1f);

    /// <summary>Optional picture multiplied with the colour.</summary>
    public Texture? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>Blended after every opaque object, back to front, without writing depth.</summary>
    public bool Transparent { get; set; }

    /// <summary>Order among materials of the same kind (lower draws first).</summary>
    public int RenderQueue { get; set; }

    /// <summary>Ignores the light: colour × texture + emission (still fogged and bent).</summary>
    public bool Unlit { get; set; }

    /// <summary>Draws both sides of each triangle (thin cards, leaves, banners).</summary>
    public bool DoubleSided { get; set; }

    public void SetFloat(string name, float value) => _floats[name] = value;

    public float GetFloat(string name, float fallback = 0f) => _floats.TryGetValue(name, out var v) ? v : fallback;

    public bool HasFloat(string name) => _floats.ContainsKey(name);

    /// <summary>A separate copy with the same settings and texture reference.</summary>
    public virtual Material Clone() => new(this);

    public override string ToString() => $"Material({Name})";
}
