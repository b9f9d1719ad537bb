namespace Quorvex.Platform.Rendering;

/// <summary>
/// The sky behind everything: a vertical gradient with a band of clouds. Its turn is the float
/// property "_Rotation" in degrees about the vertical axis, so a sky spinner only sets that.
/// </summary>
public sealed class SkyMaterial : Material
{
    public const string RotationProperty = "_Rotation";

    public SkyMaterial(string name = "Sky") : base(name)
    {
        Unlit = true;
    }

    private SkyMaterial(SkyMaterial source) : base(source)
    {
        TopColor = source.TopColor;
        HorizonColor = source.HorizonColor;
        BottomColor = source.BottomColor;
        CloudColor = source.CloudColor;
        CloudCover = source.CloudCover;
        CloudHeight = source.CloudHeight;
        Exposure = source.Exposure;
    }

    public Color4 TopColor { get; set; } = new(0.23f, 0.48f, 0.86f, 1f);
    public Color4 HorizonColor { get; set; } = new(0.78f, 0.89f, 0.98f, 1f);
    public Color4 BottomColor { get; set; } = new(0.62f, 0.74f, 0.86f, 1f);

    /// <summary>Colour of the clouds; alpha scales their opacity.</summary>
    public Color4 CloudColor { get; set; } = new(1f, 1f, 1f, 0.9f);

    /// <summary>How much of the sky the clouds cover, 0 (clear) to 1 (overcast).</summary>
    public float CloudCover { get; set; } = 0.45f;

    /// <summary>Elevation of the cloud band's centre, 0 (horizon) to 1 (zenith).</summary>
    public float CloudHeight { get; set; } = 0.25f;

    /// <summary>Brightness multiplier of the whole sky.</summary>
    public float Exposure { get; set; } = 1f;

    /// <summary>Turn of the cloud layer in degrees ("_Rotation").</summary>
    public float Rotation
    {
        get => GetFloat(RotationProperty);
        set => SetFloat(RotationProperty, value);
    }

    /// <summary>When set, clouds come from this picture (wrapped around the horizon) instead of noise.</summary>
    public Texture? CloudTexture
    {
        get => Texture;
        set => Texture = value;
    }

    public override Material Clone() => new SkyMaterial(this);
}
