namespace Quorvex.Platform.Rendering;

/// <summary>World-wide look: fog, ambient light, the sun, the sky and the curved-world bend.</summary>
public sealed class RenderSettings
{
    public FogSettings Fog { get; } = new();

    public DirectionalLight Light { get; } = new();

    /// <summary>Light reaching every surface from all sides.</summary>
    public Color4 AmbientColor { get; set; } = new(0.45f, 0.48f, 0.55f, 1f);

    /// <summary>Sky drawn behind the world; null clears to the camera's colour.</summary>
    public SkyMaterial? Sky { get; set; }

    public CurvedWorld CurvedWorld { get; } = new();
}
