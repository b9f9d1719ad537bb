/*
 * Holds the fixed character catalogue as static data, built once when the class is first used.
 * Each entry is a RunnerLook that RunnerRig turns into a body, so a new character needs only a row
 * here unless it asks for a new style or prop.
 */
using Quorvex.Platform.Rendering;

namespace Quorvex.Game.Content;

/// <summary>The seven characters of the catalogue, in its order; the first is free and owned from the start.</summary>
internal static class RunnerLooks
{
    /// <summary>
    /// Static fields initialise in the order they are written, so these two must stay above All;
    /// placed below it, they would still hold their default value when the rows read them.
    /// </summary>
    private static readonly Color4 Black = new(0.09f, 0.08f, 0.08f);
    private static readonly Color4 White = new(0.96f, 0.96f, 0.95f);

    /// <summary>Characters that wear the sale badge in the character page.</summary>
    public static readonly IReadOnlyList<string> OnSale = ["005", "007"];

    /// <summary>
    /// NoteHero equals the row's position, 0 to 6, so keep both in step when inserting. The colour
    /// names sit in their parameters' own positions, which is what lets the unnamed hair and
    /// headwear values follow them. Matching colours are used for effect: Akio's shoes repeat his
    /// skin and look like bare feet, and Runubis has no hair, yet his Hair colour lights the eyes
    /// of the jackal head.
    /// </summary>
    public static readonly IReadOnlyList<RunnerLook> All =
    [
        new("001", "Max", 0, 0f, 1f, 1f,
            Skin: new(0.96f, 0.76f, 0.6f), Hair: new(0.36f, 0.21f, 0.1f), Top: new(0.16f, 0.46f, 0.92f),
            Bottom: new(0.2f, 0.26f, 0.46f), Shoes: new(0.92f, 0.17f, 0.15f), Accent: new(0.92f, 0.2f, 0.16f),
            RunnerHair.Short, RunnerHeadwear.CapBackwards, MenuProp: RunnerExtra.Skateboard),
        new("002", "Stella", 1, 6000f, 0.97f, 0.9f,
            Skin: new(1f, 0.82f, 0.7f), Hair: new(0.98f, 0.84f, 0.34f), Top: new(1f, 0.4f, 0.66f),
            Bottom: new(0.46f, 0.22f, 0.68f), Shoes: White, Accent: new(0.2f, 0.86f, 0.9f),
            RunnerHair.Ponytail, RunnerHeadwear.Headband, LongSleeves: false),
        new("003", "Tadita", 2, 12000f, 1f, 1.06f,
            Skin: new(0.56f, 0.37f, 0.25f), Hair: Black, Top: new(0.96f, 0.5f, 0.1f),
            Bottom: new(0.42f, 0.31f, 0.2f), Shoes: new(0.27f, 0.19f, 0.12f), Accent: new(0.2f, 0.62f, 0.32f),
            RunnerHair.Short, RunnerHeadwear.Beanie, Worn: RunnerExtra.Scarf),
        new("004", "Akio", 3, 18000f, 1f, 1f,
            Skin: new(0.98f, 0.84f, 0.68f), Hair: Black, Top: White,
            Bottom: White, Shoes: new(0.98f, 0.84f, 0.68f), Accent: new(0.88f, 0.12f, 0.14f),
            RunnerHair.Spiky, RunnerHeadwear.Headband, Worn: RunnerExtra.Belt, LongSleeves: false),
        new("005", "Runubis", 4, 45000f, 1.08f, 1.1f,
            Skin: new(0.13f, 0.11f, 0.12f), Hair: new(0.96f, 0.76f, 0.2f), Top: new(0.13f, 0.11f, 0.12f),
            Bottom: new(0.95f, 0.92f, 0.8f), Shoes: new(0.92f, 0.72f, 0.2f), Accent: new(0.16f, 0.32f, 0.82f),
            RunnerHair.None, RunnerHeadwear.JackalHead, Worn: RunnerExtra.GoldCollar, LongSleeves: false, Shorts: true),
        new("006", "Rock Star", 5, 25000f, 1.03f, 1f,
            Skin: new(0.93f, 0.74f, 0.6f), Hair: new(0.62f, 0.22f, 0.88f), Top: new(0.13f, 0.13f, 0.15f),
            Bottom: new(0.76f, 0.1f, 0.16f), Shoes: Black, Accent: new(0.82f, 0.83f, 0.88f),
            RunnerHair.Mohawk, RunnerHeadwear.Sunglasses, MenuProp: RunnerExtra.Guitar),
        new("007", "Kiki", 6, 9000f, 0.9f, 0.9f,
            Skin: new(1f, 0.86f, 0.74f), Hair: new(1f, 0.5f, 0.72f), Top: new(1f, 0.86f, 0.16f),
            Bottom: new(0.15f, 0.7f, 0.66f), Shoes: new(0.36f, 0.26f, 0.72f), Accent: new(0.26f, 0.26f, 0.32f),
            RunnerHair.Buns, RunnerHeadwear.Headphones, MenuProp: RunnerExtra.Sketchbook, Shorts: true),
    ];
}
