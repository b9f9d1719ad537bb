/*
 * Fixed colours for the track's models, each given as three parts between 0 and 1. Model code
 * passes them to TrackShapeBuilder, which hands them to its mesh builder with each primitive, so
 * the colour becomes part of the mesh and needs no material of its own. Changing an entry
 * recolours each model that names it.
 */
using Quorvex.Platform.Rendering;

namespace Quorvex.Game.Content;

/// <summary>The track's colours: a warm, saturated low-poly palette that reads at speed.</summary>
internal static class TrackPalette
{
    public static readonly Color4 Ballast = new(0.42f, 0.38f, 0.35f);
    public static readonly Color4 Sleeper = new(0.33f, 0.22f, 0.15f);
    public static readonly Color4 Rail = new(0.45f, 0.46f, 0.5f);
    public static readonly Color4 RailTop = new(0.78f, 0.8f, 0.84f);
    public static readonly Color4 Concrete = new(0.58f, 0.58f, 0.56f);
    public static readonly Color4 Kerb = new(0.78f, 0.76f, 0.7f);
    public static readonly Color4 Steel = new(0.36f, 0.39f, 0.44f);
    public static readonly Color4 Dark = new(0.12f, 0.13f, 0.16f);
    public static readonly Color4 Glass = new(0.2f, 0.32f, 0.45f);
    public static readonly Color4 White = new(0.95f, 0.95f, 0.93f);
    public static readonly Color4 Red = new(0.9f, 0.18f, 0.16f);
    public static readonly Color4 Orange = new(1f, 0.5f, 0.1f);
    public static readonly Color4 Yellow = new(1f, 0.82f, 0.12f);
    public static readonly Color4 Black = new(0.08f, 0.08f, 0.09f);
    /// <summary>
    /// The coin draws its rim and centre bar in this and its inner disc in GoldLight, so the two
    /// must stay clearly apart or the bar disappears into the disc.
    /// </summary>
    public static readonly Color4 Gold = new(1f, 0.78f, 0.16f);
    public static readonly Color4 GoldLight = new(1f, 0.92f, 0.45f);
    public static readonly Color4 Lamp = new(1f, 0.95f, 0.7f);

    /// <summary>Body and stripe colours of parked trains.</summary>
    public static readonly (Color4 Body, Color4 Stripe)[] Trains =
    [
        (new Color4(0.2f, 0.62f, 0.66f), new Color4(0.95f, 0.92f, 0.82f)),
        (new Color4(0.28f, 0.42f, 0.78f), new Color4(0.9f, 0.9f, 0.95f)),
        (new Color4(0.35f, 0.62f, 0.3f), new Color4(0.98f, 0.88f, 0.55f)),
        (new Color4(0.58f, 0.58f, 0.62f), new Color4(0.92f, 0.35f, 0.25f)),
    ];

    /// <summary>Moving trains are red with a yellow nose: danger on sight.</summary>
    public static readonly Color4 MovingBody = new(0.86f, 0.22f, 0.18f);
    public static readonly Color4 MovingStripe = new(1f, 0.8f, 0.15f);
}
