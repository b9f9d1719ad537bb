namespace Quorvex.Platform.Rendering;

/// <summary>Linear distance fog: none before <see cref="Start"/>, full at <see cref="End"/>.</summary>
public sealed class FogSettings
{
    public bool Enabled { get; set; } = true;
    public Color4 Color { get; set; } = new(0.78f, 0.87f, 0.95f, 1f);
    public float Start { get; set; } = 70f;
    public float End { get; set; } = 130f;
}
