using System.Numerics;
using Quorvex.Platform.Ui;

namespace Quorvex.Platform.Rendering;

/// <summary>
/// Procedural UI pictures: each is drawn into a texture the first time it is asked for and then
/// served from the cache by name, so call these while building scenes, not per frame. Shapes are
/// white so an <see cref="Image"/>'s colour tints them. Pictograms come from the game as shapes.
/// </summary>
public sealed class SpriteFactory
{
    private static readonly Color4 s_white = Color4.White;

    private readonly Dictionary<string, Sprite> _cache = new(StringComparer.Ordinal);

    /// <summary>Pictures made so far.</summary>
    public int Count => _cache.Count;

    /// <summary>A cached sprite, made by <paramref name="create"/> the first time <paramref name="name"/> is asked for.</summary>
    public Sprite GetOrCreate(string name, Func<Sprite> create)
    {
        ArgumentNullException.ThrowIfNull(create);
        if (_cache.TryGetValue(name, out var sprite)) return sprite;
        sprite = create();
        _cache[name] = sprite;
        return sprite;
    }

    public bool TryGet(string name, out Sprite sprite) => _cache.TryGetValue(name, out sprite!);

    /// <summary>A small white square for plain colour panels.</summary>
    public Sprite Solid() => GetOrCreate("solid", static () => Sprite.Create(Texture.Solid(4, 4, 0xFFFFFFFF), "solid"));

    /// <summary>
    /// A white rounded rectangle to draw sliced (its borders hold the corners). With
    /// <paramref name="outline"/> above 0 only a frame of that many pixels is drawn.
    /// </summary>
    public Sprite RoundedRect(int radius, int outline = 0)
    {
        radius = Math.Clamp(radius, 0, 256);
        outline = Math.Clamp(outline, 0, radius + 2);
        return GetOrCreate($"rounded:{radius}:{outline}", () =>
        {
            var size = 2 * radius + 6;
            var painter = new IconPainter(size, size);
            var k = IconPainter.DesignSize / size;
            var half = new Vector2(size * 0.5f - 1f) * k;
            var centre = new Vector2(IconPainter.DesignSize * 0.5f);
            var r = radius * k;
            var t = outline * k;
            painter.Fill(p =>
            {
                var d = Sdf.Box(p, centre, half, r);
                return t > 0f ? Sdf.Subtract(d, d + t) : d;
            }, s_white);
            var border = radius + 2f;
            return Sprite.Create(painter.ToTexture("rounded"), new Rect(0, 0, size, size), new Vector2(0.5f, 0.5f),
                new Vector4(border), $"rounded:{radius}:{outline}");
        });
    }

    public Sprite Circle(int diameter = 64)
    {
        diameter = Math.Clamp(diameter, 2, 1024);
        return GetOrCreate($"circle:{diameter}", () =>
        {
            var painter = new IconPainter(diameter, diameter);
            painter.Fill(static p => Sdf.Circle(p, new Vector2(32f), 31.5f), s_white);
            return Sprite.Create(painter.ToTexture("circle"), $"circle:{diameter}");
        });
    }

    /// <summary>A circle's outline, <paramref name="thickness"/> pixels wide.</summary>
    public Sprite Ring(int diameter = 64, int thickness = 6)
    {
        diameter = Math.Clamp(diameter, 2, 1024);
        thickness = Math.Clamp(thickness, 1, diameter / 2);
        return GetOrCreate($"ring:{diameter}:{thickness}", () =>
        {
            var painter = new IconPainter(diameter, diameter);
            var t = thickness * IconPainter.DesignSize / diameter;
            painter.Fill(p => Sdf.Ring(p, new Vector2(32f), 31.5f - t * 0.5f, t), s_white);
            return Sprite.Create(painter.ToTexture("ring"), $"ring:{diameter}:{thickness}");
        });
    }

    /// <summary>White fading from opaque in the centre to clear at the edge (glows, soft shadows).</summary>
    public Sprite RadialGradient(int size = 64)
    {
        size = Math.Clamp(size, 2, 1024);
        return GetOrCreate($"radial:{size}", () =>
        {
            var painter = new IconPainter(size, size);
            painter.Shade(static p =>
            {
                var t = Math.Clamp(1f - Vector2.Distance(p, new Vector2(32f)) / 32f, 0f, 1f);
                return new Color4(1f, 1f, 1f, t * t);
            });
            return Sprite.Create(painter.ToTexture("radial"), $"radial:{size}");
        });
    }

    /// <summary>A solid triangle pointing in <paramref name="direction"/>.</summary>
    public Sprite Arrow(ArrowDirection direction, int size = 64)
    {
        size = Math.Clamp(size, 4, 1024);
        return GetOrCreate($"arrow:{direction}:{size}", () =>
        {
            var painter = new IconPainter(size, size);
            var angle = (int)direction * 90f;
            Vector2[] triangle = [new(18f, 10f), new(18f, 54f), new(54f, 32f)];
            painter.Fill(p => Sdf.Polygon(Sdf.Unrotate(p, new Vector2(32f), angle), triangle) - 1.5f, s_white);
            return Sprite.Create(painter.ToTexture("arrow"), $"arrow:{direction}:{size}");
        });
    }

    /// <summary>A pictogram the game hands in, painted at <paramref name="size"/> pixels square.</summary>
    public Sprite Icon(IIconShape icon, int size = 64)
    {
        ArgumentNullException.ThrowIfNull(icon);
        size = Math.Clamp(size, 4, 1024);
        // Painted on a worker (the shape's Paint touches nothing shared); the first draw waits for it.
        return GetOrCreate($"icon:{icon.Name}:{size}", () => Sprite.Create(Texture.PaintInBackground(size, size, () =>
        {
            var painter = new IconPainter(size, size);
            icon.Paint(painter);
            return painter.ToTexture(icon.Name);
        }, icon.Name), $"icon:{icon.Name}:{size}"));
    }
}
