using Quorvex.Platform.Rendering;

namespace Quorvex.Game.Content;

/// <summary>The unit primitives and the shared materials every track model is made from.</summary>
internal sealed class TrackPrimitives
{
    public Mesh Box { get; } = Mesh.Box();
    public Mesh Cylinder { get; } = Mesh.Cylinder(0.5f, 1f, 10);
    public Mesh Cone { get; } = Mesh.Cone(0.5f, 1f, 8);
    public Mesh Sphere { get; } = Mesh.Sphere(0.5f, 10, 6);
    public Mesh Ramp { get; } = Mesh.Ramp();

    /// <summary>Lit, coloured by the vertices.</summary>
    public Material Lit { get; } = new("TrackLit");

    /// <summary>Lamps and signals: bright whatever the light.</summary>
    public Material Glow { get; } = new("TrackGlow") { Unlit = true };

    /// <summary>Coins and keys catch the eye from afar.</summary>
    public Material Shiny { get; } = new("TrackShiny") { Emission = new Color4(0.28f, 0.22f, 0.05f) };

    /// <summary>The far skyline: flat colour, the fog does the rest.</summary>
    public Material Backdrop { get; } = new("TrackBackdrop") { Unlit = true };
}
