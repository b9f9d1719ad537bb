/*
 * Adds the pieces that make one character look different from another, all assembled from simple
 * shapes supplied by RunnerKit. Each public method reads one choice from the RunnerLook, for hair,
 * headwear, worn piece or menu prop, and attaches coloured parts to the bones it is given or
 * finds. The choices are independent, and a value that a switch does not list adds nothing there.
 * Positions are local to the parent bone: positive z is the side of the face, and parts named L
 * sit at negative x. Only menu props are reported back, through the caller's list, so that they
 * can be hidden later.
 */
using System.Numerics;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

/// <summary>Hair, headwear, worn pieces and menu props that tell the characters apart.</summary>
internal static class RunnerDress
{
    /// <summary>
    /// Fixed colours for details that stay the same on every character. Colours that vary come from
    /// the look.
    /// </summary>
    private static readonly Color4 Dark = new(0.1f, 0.1f, 0.12f);
    private static readonly Color4 Wood = new(0.72f, 0.42f, 0.2f);
    private static readonly Color4 Wheel = new(0.95f, 0.85f, 0.3f);
    private static readonly Color4 Paper = new(0.97f, 0.95f, 0.88f);

    public static void AddHair(RunnerKit kit, Transform head, RunnerLook look)
    {
        // Leaves before any paint is requested, so a character without hair gets no hair parts at
        // all.
        if (look.HairStyle == RunnerHair.None) return;
        var hair = kit.Paint(look.Hair);
        // The mohawk replaces the common hair parts instead of adding to them, which is why it
        // returns before they are built. Its sides are a thin dark layer under the crest.
        if (look.HairStyle == RunnerHair.Mohawk)
        {
            kit.Part(head, "Crest", new Vector3(0f, 0.41f, -0.02f), new Vector3(0.09f, 0.2f, 0.38f), hair);
            kit.Part(head, "CrestTip", new Vector3(0f, 0.47f, -0.2f), new Vector3(0.08f, 0.14f, 0.1f), hair, new Vector3(-30f, 0f, 0f));
            kit.Part(head, "Shave", new Vector3(0f, 0.32f, -0.02f), new Vector3(0.35f, 0.05f, 0.33f), kit.Paint(Dark));
            return;
        }
        // These three parts are the base for the remaining styles. A style with no case in the
        // switch below keeps just this plain cut.
        kit.Part(head, "HairTop", new Vector3(0f, 0.35f, -0.01f), new Vector3(0.37f, 0.09f, 0.35f), hair);
        kit.Part(head, "HairBack", new Vector3(0f, 0.23f, -0.155f), new Vector3(0.37f, 0.25f, 0.06f), hair);
        kit.Part(head, "Fringe", new Vector3(0f, 0.31f, 0.155f), new Vector3(0.36f, 0.07f, 0.04f), hair);
        switch (look.HairStyle)
        {
            case RunnerHair.Spiky:
                // Five spikes run across the head at x = -0.14, -0.07, 0, 0.07 and 0.14. Odd ones
                // sit 0.06 further forward, which gives a zigzag instead of a straight row.
                for (var i = 0; i < 5; i++)
                {
                    var x = -0.14f + i * 0.07f;
                    // The roll follows from x, so the spikes fan outwards: 21 degrees at x =
                    // -0.14, none in the middle and -21 at x = 0.14. All of them tip by the same
                    // -20 degrees around x. The index keeps their names distinct.
                    kit.Part(head, "Spike" + i, new Vector3(x, 0.42f, -0.02f + (i % 2) * 0.06f), new Vector3(0.07f, 0.12f, 0.07f), hair,
                        new Vector3(-20f, 0f, -x * 150f));
                }
                break;
            case RunnerHair.Ponytail:
                // The tie uses the accent colour, so it matches the headwear and worn pieces,
                // while the tail hanging below it keeps the hair colour.
                kit.Part(head, "Tie", new Vector3(0f, 0.3f, -0.2f), new Vector3(0.08f, 0.08f, 0.06f), kit.Paint(look.Accent));
                kit.Part(head, "Tail", new Vector3(0f, 0.14f, -0.25f), new Vector3(0.11f, 0.3f, 0.1f), hair, new Vector3(-18f, 0f, 0f));
                break;
            case RunnerHair.Buns:
                kit.Shape(head, "BunL", kit.Sphere, new Vector3(-0.17f, 0.38f, -0.03f), new Vector3(0.17f), hair);
                kit.Shape(head, "BunR", kit.Sphere, new Vector3(0.17f, 0.38f, -0.03f), new Vector3(0.17f), hair);
                break;
        }
    }

    /// <summary>
    /// Headwear goes on top of whatever AddHair built and removes none of it, so the sizes here
    /// have to work together with the hair parts.
    /// </summary>
    public static void AddHeadwear(RunnerKit kit, Transform head, RunnerLook look)
    {
        var accent = kit.Paint(look.Accent);
        switch (look.Headwear)
        {
            case RunnerHeadwear.CapBackwards:
                // The cap is 0.01 wider and deeper than HairTop and shares its centre in x and z,
                // so its sides lie outside the hair. Equal sizes would put the faces in the same
                // plane and make them flicker.
                kit.Part(head, "Cap", new Vector3(0f, 0.37f, -0.01f), new Vector3(0.38f, 0.12f, 0.36f), accent);
                // The cap is worn backwards, so the brim goes to negative z and the badge to
                // positive z, above the face.
                kit.Part(head, "CapBrim", new Vector3(0f, 0.33f, -0.25f), new Vector3(0.28f, 0.03f, 0.16f), accent, new Vector3(-8f, 0f, 0f));
                kit.Part(head, "CapBadge", new Vector3(0f, 0.37f, 0.18f), new Vector3(0.1f, 0.08f, 0.01f), kit.Paint(Paper));
                break;
            case RunnerHeadwear.Beanie:
                kit.Part(head, "Beanie", new Vector3(0f, 0.38f, -0.01f), new Vector3(0.38f, 0.17f, 0.36f), accent);
                // The rim is the accent at 70% brightness, so a channel of 0.5 becomes 0.35. Alpha
                // is then set to 1, which keeps the rim opaque whatever the multiplication does to
                // it.
                kit.Part(head, "BeanieRim", new Vector3(0f, 0.3f, -0.01f), new Vector3(0.39f, 0.06f, 0.37f), kit.Paint((look.Accent * 0.7f) with { A = 1f }));
                kit.Shape(head, "Pompom", kit.Sphere, new Vector3(0f, 0.5f, -0.02f), new Vector3(0.12f), kit.Paint(Paper));
                break;
            case RunnerHeadwear.Headband:
                kit.Part(head, "Band", new Vector3(0f, 0.29f, 0f), new Vector3(0.37f, 0.055f, 0.35f), accent);
                kit.Part(head, "BandTailL", new Vector3(-0.05f, 0.24f, -0.21f), new Vector3(0.04f, 0.14f, 0.03f), accent, new Vector3(-30f, 0f, 20f));
                kit.Part(head, "BandTailR", new Vector3(0.05f, 0.24f, -0.21f), new Vector3(0.04f, 0.14f, 0.03f), accent, new Vector3(-30f, 0f, -20f));
                break;
            case RunnerHeadwear.Headphones:
                kit.Part(head, "PhoneBand", new Vector3(0f, 0.42f, 0f), new Vector3(0.4f, 0.04f, 0.07f), accent);
                kit.Part(head, "PhoneL", new Vector3(-0.19f, 0.19f, 0f), new Vector3(0.07f, 0.15f, 0.15f), accent);
                kit.Part(head, "PhoneR", new Vector3(0.19f, 0.19f, 0f), new Vector3(0.07f, 0.15f, 0.15f), accent);
                kit.Part(head, "PhoneSideL", new Vector3(-0.195f, 0.31f, 0f), new Vector3(0.04f, 0.2f, 0.05f), accent);
                kit.Part(head, "PhoneSideR", new Vector3(0.195f, 0.31f, 0f), new Vector3(0.04f, 0.2f, 0.05f), accent);
                break;
            case RunnerHeadwear.Sunglasses:
                // The lenses use kit.Glow where the other parts use kit.Paint, and their colour is
                // fixed. Only the bar above them takes the character's accent.
                kit.Part(head, "Shades", new Vector3(0f, 0.195f, 0.175f), new Vector3(0.3f, 0.075f, 0.03f), kit.Glow(new Color4(0.2f, 0.1f, 0.35f)));
                kit.Part(head, "ShadesBar", new Vector3(0f, 0.225f, 0.17f), new Vector3(0.34f, 0.02f, 0.03f), accent);
                break;
            case RunnerHeadwear.JackalHead:
                AddJackal(kit, head, look);
                break;
        }
    }

    /// <summary>
    /// The look's ordinary colours take other roles here: skin colours the snout and ears, hair
    /// colours the headdress and crown, and the accent colours the stripes. Changing the hair
    /// colour of such a character therefore recolours the headdress.
    /// </summary>
    private static void AddJackal(RunnerKit kit, Transform head, RunnerLook look)
    {
        var fur = kit.Paint(look.Skin);
        var gold = kit.Paint(look.Hair);
        var blue = kit.Paint(look.Accent);
        kit.Part(head, "Snout", new Vector3(0f, 0.1f, 0.23f), new Vector3(0.16f, 0.12f, 0.2f), fur);
        kit.Part(head, "NoseTip", new Vector3(0f, 0.13f, 0.335f), new Vector3(0.06f, 0.05f, 0.03f), kit.Paint(Dark));
        kit.Shape(head, "EarL", kit.Cone, new Vector3(-0.1f, 0.46f, -0.04f), new Vector3(0.11f, 0.26f, 0.06f), fur, new Vector3(0f, 0f, 8f));
        kit.Shape(head, "EarR", kit.Cone, new Vector3(0.1f, 0.46f, -0.04f), new Vector3(0.11f, 0.26f, 0.06f), fur, new Vector3(0f, 0f, -8f));
        // The step of 2 visits only -1 and 1. Multiplying x by side places the same flap at -0.2
        // and 0.2, with L or R added to the name.
        for (var side = -1; side <= 1; side += 2)
        {
            var name = side < 0 ? "L" : "R";
            kit.Part(head, "Nemes" + name, new Vector3(0.2f * side, 0.08f, -0.04f), new Vector3(0.07f, 0.34f, 0.2f), gold);
            // The stripe sits 0.01 further out than the flap and is 0.01 deeper, so it shows on
            // the surface instead of being buried in it.
            kit.Part(head, "NemesStripe" + name, new Vector3(0.21f * side, 0.08f, -0.04f), new Vector3(0.06f, 0.05f, 0.21f), blue);
        }
        kit.Part(head, "Crown", new Vector3(0f, 0.31f, -0.02f), new Vector3(0.36f, 0.05f, 0.34f), gold);
    }

    /// <summary>
    /// Pieces hang on the chest or hips bone, so they follow the body as the clips move it.
    /// RunnerExtra also lists the menu props; one of those set as Worn matches no case and adds
    /// nothing.
    /// </summary>
    public static void AddWorn(RunnerKit kit, Transform chest, Transform hips, RunnerLook look)
    {
        var accent = kit.Paint(look.Accent);
        switch (look.Worn)
        {
            case RunnerExtra.Scarf:
                kit.Part(chest, "Scarf", new Vector3(0f, 0.32f, 0f), new Vector3(0.3f, 0.08f, 0.28f), accent);
                kit.Part(chest, "ScarfEnd", new Vector3(0.08f, 0.2f, 0.14f), new Vector3(0.08f, 0.22f, 0.03f), accent, new Vector3(10f, 0f, 8f));
                break;
            case RunnerExtra.Belt:
                // The width scales with the character's build so the belt still goes round a
                // broader body: a build of 1.2 gives 0.38 × 1.2 = 0.456. Height and depth do not
                // scale.
                kit.Part(hips, "Belt", new Vector3(0f, 0.07f, 0f), new Vector3(0.38f * look.Build, 0.06f, 0.24f), kit.Paint(Dark));
                kit.Part(hips, "BeltKnot", new Vector3(0.06f, 0.02f, 0.13f), new Vector3(0.06f, 0.14f, 0.03f), kit.Paint(Dark), new Vector3(0f, 0f, 15f));
                break;
            case RunnerExtra.GoldCollar:
                var gold = kit.Paint(look.Hair);
                kit.Part(chest, "Collar", new Vector3(0f, 0.3f, 0.01f), new Vector3(0.46f * look.Build, 0.06f, 0.28f), gold);
                // The stripe is a little lower, narrower and shallower than the collar, so it
                // shows below the collar's edge.
                kit.Part(chest, "CollarStripe", new Vector3(0f, 0.27f, 0.01f), new Vector3(0.44f * look.Build, 0.03f, 0.27f), accent);
                // This choice dresses two bones: the collar is on the chest, but the sash hangs
                // from the hips and moves with them.
                kit.Part(hips, "Sash", new Vector3(0f, -0.06f, 0.115f), new Vector3(0.1f, 0.2f, 0.02f), gold);
                break;
        }
    }

    /// <summary>Props the character holds in the menu; hidden when the run starts.</summary>
    public static void AddMenuProp(RunnerKit kit, SceneObject model, RunnerLook look, List<SceneObject> props)
    {
        var root = model.Transform;
        switch (look.MenuProp)
        {
            case RunnerExtra.Skateboard:
            {
                // The bone path must match the rig exactly, and the rig must be built before this
                // runs. The exclamation mark only quiets the compiler; it does not check that the
                // hand was found. The braces around each case let hand be declared again for the
                // sketchbook.
                var hand = root.FindPath("Body/Hips/Spine/Chest/UpperArmR/LowerArmR/HandR")!;
                // The prop gets a bone of its own under the hand. Its parts can then be laid out
                // around one origin, and the whole prop moves with the hand.
                var board = kit.Bone(hand, "PropSkateboard", new Vector3(0.06f, -0.1f, 0.02f));
                // The deck is thin in x and long in y, so the board is held upright. The grip lies
                // on its negative x face and the trucks on the positive one.
                kit.Part(board, "Deck", new Vector3(0f, 0f, 0f), new Vector3(0.04f, 0.72f, 0.2f), kit.Paint(look.Accent));
                kit.Part(board, "Grip", new Vector3(-0.025f, 0f, 0f), new Vector3(0.01f, 0.7f, 0.19f), kit.Paint(Dark));
                kit.Part(board, "TruckA", new Vector3(0.04f, 0.25f, 0f), new Vector3(0.05f, 0.05f, 0.22f), kit.Paint(Wheel));
                kit.Part(board, "TruckB", new Vector3(0.04f, -0.25f, 0f), new Vector3(0.05f, 0.05f, 0.22f), kit.Paint(Wheel));
                // Only the holding bone's object goes into the list. Hiding it hides every part
                // beneath it, so parts added later need no entry of their own.
                props.Add(board.GameObject);
                break;
            }
            case RunnerExtra.Guitar:
            {
                var chest = root.FindPath("Body/Hips/Spine/Chest")!;
                // The guitar hangs from the chest, not from a hand, and sits 0.16 in front of it,
                // so arm movement does not carry it along.
                var guitar = kit.Bone(chest, "PropGuitar", new Vector3(0.02f, 0.02f, 0.16f));
                // The tilt is set on the holding bone, so the parts below are placed as if the
                // guitar stood upright, and all lean by 35 degrees together.
                guitar.LocalEulerAngles = new Vector3(0f, 0f, 35f);
                kit.Part(guitar, "GuitarBody", new Vector3(0f, -0.08f, 0f), new Vector3(0.3f, 0.28f, 0.06f), kit.Paint(new Color4(0.85f, 0.1f, 0.12f)));
                kit.Part(guitar, "GuitarNeck", new Vector3(0f, 0.24f, 0f), new Vector3(0.05f, 0.42f, 0.04f), kit.Paint(Wood));
                kit.Part(guitar, "GuitarHead", new Vector3(0f, 0.47f, 0f), new Vector3(0.08f, 0.08f, 0.04f), kit.Paint(Dark));
                // Negative z is towards the body here: 0.1 behind the guitar leaves the strap
                // about 0.06 in front of the chest bone's origin.
                kit.Part(guitar, "Strap", new Vector3(0f, 0.08f, -0.1f), new Vector3(0.04f, 0.6f, 0.02f), kit.Paint(Dark), new Vector3(0f, 0f, -5f));
                props.Add(guitar.GameObject);
                break;
            }
            case RunnerExtra.Sketchbook:
            {
                var hand = root.FindPath("Body/Hips/Spine/Chest/UpperArmL/LowerArmL/HandL")!;
                var book = kit.Bone(hand, "PropSketchbook", new Vector3(0f, -0.1f, 0.06f));
                kit.Part(book, "Cover", new Vector3(0f, 0f, 0f), new Vector3(0.04f, 0.26f, 0.22f), kit.Paint(new Color4(0.3f, 0.55f, 0.95f)));
                // The pages are 0.02 smaller than the cover in height and width and shifted to
                // positive x, so the cover shows as a border around them.
                kit.Part(book, "Pages", new Vector3(0.025f, 0f, 0f), new Vector3(0.015f, 0.24f, 0.2f), kit.Paint(Paper));
                props.Add(book.GameObject);
                break;
            }
        }
    }
}
