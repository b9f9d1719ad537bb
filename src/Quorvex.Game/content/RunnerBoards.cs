/*
 * Holds the hoverboard catalogue and turns one entry into a scene object made of simple parts.
 * Build creates the SkisController with the entry's id, price and note, picks the deck size from
 * the shape, adds the parts common to all boards and calls AddShape for the extras. It ends by
 * adding a magnet and one placement per runner body code. Positions are worked out from the deck's
 * width and length, so the parts follow when a shape's size changes.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Track;
using Quorvex.Game.Ui;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

/// <summary>
/// Slim, Wide and Guitar change the deck's size in Build; Eared, Guitar and Winged add parts in
/// AddShape. Classic does neither and takes the default size.
/// </summary>
internal enum BoardShape
{
    Classic,
    Slim,
    Wide,
    Eared,
    Guitar,
    Winged,
}

/// <summary>One hoverboard: colours, outline, and its price and description in the catalogue.</summary>
internal sealed record BoardLook(string IdSkis, string Name, Color4 Deck, Color4 Stripe, Color4 Light, BoardShape Shape, bool Fins = false)
{
    /// <summary>
    /// Stays 0 when an entry leaves it out, so a forgotten price makes a board that costs nothing.
    /// </summary>
    public float CostSkis { get; init; }
    /// <summary>
    /// In the catalogue this number equals the entry's position, 0 to 9, so inserting or moving a
    /// board means renumbering the notes too.
    /// </summary>
    public int NoteSkis { get; init; }
    public bool OnSale { get; init; }
}

/// <summary>
/// The hoverboards, in catalogue order (the first is free and owned from the start). A board hovers with its deck top at the rider's feet
/// (<see cref="RunnerPoses.BoardHeight"/>) and is worn on "SkisPoint" as the item "Skis".
/// </summary>
internal static class RunnerBoards
{
    /// <summary>
    /// Position matters here, not price: "009" at 20000 comes after "008" at 40000.
    /// </summary>
    public static readonly IReadOnlyList<BoardLook> All =
    [
        new("001", "Dedarizuz 2000", new(1f, 0.8f, 0.1f), new(0.15f, 0.35f, 0.92f), new(0.3f, 0.95f, 1f), BoardShape.Classic) { CostSkis = 0f, NoteSkis = 0 },
        new("002", "Roridize ZO", new(0.9f, 0.16f, 0.16f), new(0.97f, 0.97f, 0.97f), new(1f, 0.6f, 0.15f), BoardShape.Classic, Fins: true) { CostSkis = 2000f, NoteSkis = 1 },
        new("003", "Rirozuz A Rarez", new(0.2f, 0.72f, 0.3f), new(0.1f, 0.1f, 0.12f), new(0.6f, 1f, 0.2f), BoardShape.Wide) { CostSkis = 4000f, NoteSkis = 2 },
        new("004", "Speedster", new(0.78f, 0.8f, 0.86f), new(0.92f, 0.12f, 0.12f), new(1f, 0.25f, 0.2f), BoardShape.Slim, Fins: true) { CostSkis = 7500f, NoteSkis = 3 },
        new("005", "Vizizev Adozer", new(0.5f, 0.22f, 0.78f), new(0.98f, 0.78f, 0.2f), new(1f, 0.3f, 0.9f), BoardShape.Wide, Fins: true) { CostSkis = 10000f, NoteSkis = 4, OnSale = true },
        new("006", "Hunny Bunny", new(1f, 0.55f, 0.75f), new(0.98f, 0.98f, 0.98f), new(1f, 0.6f, 0.85f), BoardShape.Eared) { CostSkis = 12000f, NoteSkis = 5 },
        new("007", "Rock Guitar", new(0.62f, 0.34f, 0.16f), new(0.1f, 0.1f, 0.1f), new(1f, 0.9f, 0.3f), BoardShape.Guitar) { CostSkis = 15000f, NoteSkis = 6 },
        new("008", "Gold Wings of Horus", new(0.95f, 0.74f, 0.2f), new(0.16f, 0.3f, 0.8f), new(1f, 0.85f, 0.4f), BoardShape.Winged) { CostSkis = 40000f, NoteSkis = 7, OnSale = true },
        new("009", "Kareta", new(0.12f, 0.66f, 0.66f), new(1f, 0.5f, 0.12f), new(0.3f, 1f, 0.9f), BoardShape.Classic) { CostSkis = 20000f, NoteSkis = 8 },
        new("010", "Vudoz OV Uvazo", new(0.1f, 0.1f, 0.12f), new(0.3f, 1f, 0.3f), new(0.3f, 1f, 0.4f), BoardShape.Slim, Fins: true) { CostSkis = 30000f, NoteSkis = 9 },
    ];

    // The board is built about the middle of its deck, which sits on the runner's board point.
    private const float DeckY = 0f;

    /// <summary>A board template named "Skis" + its code, with a placement on every runner body.</summary>
    public static SceneObject Build(RunnerKit kit, Transform? parent, BoardLook look, IReadOnlyList<string> bodyCodes)
    {
        var root = new SceneObject(kit.World, "Skis" + look.IdSkis, parent);
        var entry = root.AddComponent<SkisController>();
        entry.idSkis = look.IdSkis;
        entry.costSkis = look.CostSkis;
        entry.noteSkis = look.NoteSkis;
        // Boards not on sale get no badge, and iconSale keeps its default.
        if (look.OnSale) entry.iconSale = CatalogueArt.SaleBadge(kit.World);
        var t = root.Transform;
        var deck = kit.Paint(look.Deck);
        var stripe = kit.Paint(look.Stripe);
        var light = kit.Glow(look.Light);
        // Classic, Eared and Winged fall to the default size, and so would a new shape without its
        // own arm.
        var (width, length) = look.Shape switch
        {
            BoardShape.Slim => (0.44f, 1.45f),
            BoardShape.Wide => (0.62f, 1.3f),
            BoardShape.Guitar => (0.56f, 1.2f),
            _ => (0.52f, 1.35f),
        };

        kit.Part(t, "Deck", new Vector3(0f, DeckY, 0f), new Vector3(width, 0.07f, length), deck);
        // On the default deck the end is at 0.675 and the nose is centred at 0.775 with length
        // 0.26, so before tilting it starts at 0.645 and overlaps the deck by 0.03, leaving no
        // gap. The tail mirrors this with the opposite tilt.
        kit.Part(t, "Nose", new Vector3(0f, DeckY + 0.03f, length * 0.5f + 0.1f), new Vector3(width * 0.8f, 0.07f, 0.26f), deck, new Vector3(-16f, 0f, 0f));
        kit.Part(t, "Tail", new Vector3(0f, DeckY + 0.03f, -length * 0.5f - 0.1f), new Vector3(width * 0.8f, 0.07f, 0.26f), deck, new Vector3(16f, 0f, 0f));
        // Slightly thicker than the deck and raised 0.003, so its top is at 0.039 against the
        // deck's 0.035; level faces would flicker against each other.
        kit.Part(t, "Stripe", new Vector3(0f, DeckY + 0.003f, 0f), new Vector3(width * 0.3f, 0.072f, length * 0.96f), stripe);
        kit.Part(t, "Rail", new Vector3(0f, DeckY - 0.04f, 0f), new Vector3(width * 1.04f, 0.02f, length * 0.9f), stripe);
        // The step of 2 visits only -1 and 1, back and front. Pads scale with the deck: 0.4 from
        // the middle at length 1.35, about 0.43 at 1.45.
        for (var i = -1; i <= 1; i += 2)
        {
            kit.Shape(t, i < 0 ? "PadBack" : "PadFront", kit.Cylinder, new Vector3(0f, DeckY - 0.07f, 0.4f * i * length / 1.35f),
                new Vector3(width * 0.6f, 0.05f, width * 0.6f), light);
        }
        AddShape(kit, t, look, width, length, deck, stripe, light);

        PowerUpModels.AddMagnet(root, TypeMagnet.hoverboard);
        var placements = root.AddComponent<ItemAddHero>();
        for (var i = 0; i < bodyCodes.Count; i++)
        {
            // Every body gets the same bone with no offset, turn or scaling, so the parts above
            // must already be right in that bone's space. A body code missing from the list gets
            // no placement.
            placements.setupItem.Add(new SetupItemBody
            {
                codeBody = bodyCodes[i],
                nameBoneAdd = RunnerBones.SkisPoint,
                localPoint = Vector3.Zero,
                localAngle = Vector3.Zero,
                localScale = Vector3.One,
            });
        }
        return root;
    }

    /// <summary>
    /// Adds what sets a board apart: fins by their own flag, so they combine with any outline, then
    /// the parts of the shape. Shapes without a case add nothing.
    /// </summary>
    private static void AddShape(RunnerKit kit, Transform t, BoardLook look, float width, float length, Material deck, Material stripe, Material light)
    {
        var tail = -length * 0.5f;
        if (look.Fins)
        {
            // The fins reach down to 0.02 before tilting, below the deck's top at 0.035, so they
            // are rooted in it. The right one mirrors the offset and the roll.
            kit.Part(t, "FinL", new Vector3(-width * 0.35f, DeckY + 0.09f, tail + 0.05f), new Vector3(0.03f, 0.14f, 0.22f), stripe, new Vector3(0f, 0f, 12f));
            kit.Part(t, "FinR", new Vector3(width * 0.35f, DeckY + 0.09f, tail + 0.05f), new Vector3(0.03f, 0.14f, 0.22f), stripe, new Vector3(0f, 0f, -12f));
        }
        switch (look.Shape)
        {
            case BoardShape.Eared:
                // At the default length the ears stand at 0.855, over the nose, which ends near
                // 0.905.
                kit.Part(t, "EarL", new Vector3(-0.1f, DeckY + 0.14f, length * 0.5f + 0.18f), new Vector3(0.07f, 0.22f, 0.04f), deck, new Vector3(0f, 0f, 12f));
                kit.Part(t, "EarR", new Vector3(0.1f, DeckY + 0.14f, length * 0.5f + 0.18f), new Vector3(0.07f, 0.22f, 0.04f), deck, new Vector3(0f, 0f, -12f));
                break;
            case BoardShape.Guitar:
                // With the guitar's length of 1.2 the neck runs from 0.7 to 1.4, starting inside
                // the nose; the headstock starts at 1.37 and so overlaps the neck by 0.03.
                kit.Part(t, "Neck", new Vector3(0f, DeckY, length * 0.5f + 0.45f), new Vector3(0.12f, 0.06f, 0.7f), stripe);
                kit.Part(t, "Headstock", new Vector3(0f, DeckY, length * 0.5f + 0.85f), new Vector3(0.18f, 0.06f, 0.16f), deck);
                kit.Shape(t, "SoundHole", kit.Cylinder, new Vector3(0f, DeckY + 0.03f, 0.1f), new Vector3(0.2f, 0.02f, 0.2f), stripe);
                break;
            case BoardShape.Winged:
                // At width 0.52 the wing is centred at -0.48 and 0.5 wide, so before turning its
                // inner edge is at -0.23, 0.03 inside the deck's side at -0.26.
                kit.Part(t, "WingL", new Vector3(-width * 0.5f - 0.22f, DeckY + 0.05f, -0.1f), new Vector3(0.5f, 0.03f, 0.5f), deck, new Vector3(0f, -20f, -14f));
                kit.Part(t, "WingR", new Vector3(width * 0.5f + 0.22f, DeckY + 0.05f, -0.1f), new Vector3(0.5f, 0.03f, 0.5f), deck, new Vector3(0f, 20f, 14f));
                kit.Part(t, "Eye", new Vector3(0f, DeckY + 0.04f, length * 0.3f), new Vector3(0.12f, 0.02f, 0.08f), light);
                break;
        }
    }
}
