/*
 * Builds two progress panels on the canvas, one for missions and one for the challenge word, and
 * leaves both inactive in the page's fields. Each panel gets a progress component whose fields are
 * filled with the images, labels and animator that it updates later. Punch gives both the same
 * swell animation, under a state name read from the component, so the component must be added
 * before Punch is called.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Ui;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;
using static Quorvex.Game.Content.MainUiStyle;

namespace Quorvex.Game.Content;

/// <summary>The HUD's mission and challenge progress panels, hidden until a task is under way.</summary>
internal static class HudTaskPanelsBuilder
{
    private const float PanelHeight = 54f;
    private const float TileWidth = 32f;
    private const float TileHeight = 40f;

    public static void Build(World world, SceneObject canvas, PageMainGame page)
    {
        page.panelMissions = BuildMissions(world, canvas);
        page.panelMissions.SetActive(false);
        page.panelChallenge = BuildChallenge(world, canvas);
        page.panelChallenge.SetActive(false);
    }

    // A pill under the score: the item's icon in a gold ring, then "count/total".
    private static SceneObject BuildMissions(World world, SceneObject canvas)
    {
        var size = new Vector2(176f, PanelHeight);
        // Under the rivals' pop-ups, which rise from just below the score.
        var panel = Place(world, "PanelMissions", canvas, TopCentre, new Vector2(0f, -198f), size);
        // Half the height as radius gives round ends: 54 becomes 27.
        Rounded(world, panel, Panel, (int)(size.Y * 0.5f));
        var progress = panel.AddComponent<PanelMissionsProgress>();

        // Three nested squares follow from the panel height: the gold disc is 62, the dark disc 54
        // and the icon 44. The gold shows as a ring 4 units wide.
        var ring = Place(world, "IconRing", panel, new Vector2(0f, 0.5f), new Vector2(-4f, 0f), new Vector2(size.Y + 8f, size.Y + 8f));
        Disc(world, ring, Gold);
        var inner = Place(world, "IconBack", ring, Centre, Vector2.Zero, new Vector2(size.Y, size.Y));
        Disc(world, inner, Ink);
        var icon = Place(world, "IconMissions", inner, Centre, Vector2.Zero, new Vector2(size.Y - 10f, size.Y - 10f)).AddComponent<Image>();
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        progress.iconMissions = icon;

        var text = Place(world, "TextMissions", panel, new Vector2(1f, 0.5f), new Vector2(-12f, 1f), new Vector2(size.X - size.Y - 20f, size.Y));
        var fontSize = size.Y * 0.6f;
        // The three labels meet without overlapping: the slash is 12 wide and the numbers 50, so a
        // number's centre lies 6 + 25 = 31 units from the middle. The count is right-aligned and
        // the total left-aligned, so both stay next to the slash and grow outwards.
        progress.textCount = Text(world, Place(world, "TextMissions", text, new Vector2(0.5f, 0.5f), new Vector2(-31f, 0f), new Vector2(50f, size.Y)),
            "0", fontSize, Gold, UiAlignment.MiddleRight);
        Text(world, Place(world, "TextSlash", text, Centre, Vector2.Zero, new Vector2(12f, size.Y)), "/", fontSize, Color4.White);
        progress.textTotal = Text(world, Place(world, "TextTotal", text, new Vector2(0.5f, 0.5f), new Vector2(31f, 0f), new Vector2(50f, size.Y)),
            "0", fontSize, Color4.White, UiAlignment.MiddleLeft);
        progress.aniPunch = Punch(panel, progress.statePunch);
        return panel;
    }

    // The word in tiles, one per letter, as many as the longest word the game accepts.
    private static SceneObject BuildChallenge(World world, SceneObject canvas)
    {
        var panel = Place(world, "PanelChallenge", canvas, TopCentre, new Vector2(0f, -260f), new Vector2(420f, PanelHeight));
        var progress = panel.AddComponent<PanelChallengeProgress>();
        // Distance from one tile's centre to the next: 32 wide plus a gap of 4 makes 36.
        progress.tileStep = TileWidth + 4f;
        var back = Place(world, "Back", panel, Centre, Vector2.Zero, new Vector2(200f, PanelHeight));
        Rounded(world, back, Panel, (int)(PanelHeight * 0.5f));
        progress.background = RectTransform.Of(back);

        var content = Place(world, "Content", panel, Centre, Vector2.Zero, new Vector2(10f, PanelHeight));
        // All tiles are created at the same centre point and inactive; spreading them out is left
        // to the progress component, which knows the word's length.
        for (var i = 0; i < ListChallengeClass.MaxWordLength; i++)
        {
            var tile = Place(world, "Tile", content, Centre, Vector2.Zero, new Vector2(TileWidth, TileHeight));
            var image = Rounded(world, tile, Color4.White, 9);
            var letter = Text(world, Fill(world, "Text", tile), "", 30f, Color4.White);
            // The dark letters sit on light tiles; a thin outline is enough.
            letter.OutlineWidth = 1f;
            letter.ShadowColor = Color4.Clear;
            AllLanguages.ApplyFont(letter, FontSlot.A);
            // Image and letter are added in the same pass, so one index finds both parts of a
            // tile. Keep the two lists in step.
            progress.listTile.Add(image);
            progress.listLetter.Add(letter);
            tile.SetActive(false);
        }
        progress.aniPunch = Punch(panel, progress.statePunch);
        return panel;
    }

    // A quick swell and settle, on real time so a paused frame does not hold it.
    private static Animator Punch(SceneObject panel, string state)
    {
        var animator = panel.AddComponent<Animator>();
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        animator.AddState("Idle");
        // Starts at once at 1.18 and settles to 1, so the panel jumps larger and comes back to its
        // normal scale before Idle takes over.
        animator.AddState(state, 0.3f).TweenScale(null, 1.18f, 1f, 0f, 0.3f, Ease.OutBack).Next = "Idle";
        animator.DefaultState = "Idle";
        return animator;
    }

    /// <summary>
    /// For decoration: the disc ignores raycasts, so it cannot take a tap from what lies behind.
    /// </summary>
    private static void Disc(World world, SceneObject obj, Color4 colour)
    {
        var image = obj.AddComponent<Image>();
        image.Sprite = world.Ui.Sprites.Circle(128);
        image.Color = colour;
        image.RaycastTarget = false;
    }
}
