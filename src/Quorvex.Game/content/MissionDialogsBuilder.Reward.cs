using System.Numerics;
using Quorvex.Game.Ui;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;
using static Quorvex.Game.Content.MainUiStyle;

namespace Quorvex.Game.Content;

// The HUD's reward notice: a finished task or the bonus road's box shows what it paid.
internal static partial class MissionDialogsBuilder
{
    private static readonly Vector2 BonusSize = new(250f, 96f);

    /// <summary>
    /// Fills the empty reward panel: child 0 its backdrop, child 1 the icon, the amount and the title,
    /// in the order the reward code reads them. It pops in when shown and goes by itself.
    /// </summary>
    public static void DressBonusPanel(World world, SceneObject panel)
    {
        // Below the task panels, above the runner.
        RectTransform.Of(panel).Place(Centre, new Vector2(0f, 40f), BonusSize);
        var back = Place(world, "Back", panel, Centre, Vector2.Zero, BonusSize);
        var glow = Place(world, "Glow", back, Centre, Vector2.Zero, BonusSize + new Vector2(120f, 120f)).AddComponent<Image>();
        glow.Sprite = world.Ui.Sprites.RadialGradient(128);
        glow.Color = new Color4(1f, 0.85f, 0.3f, 0.7f);
        glow.RaycastTarget = false;
        Rounded(world, Place(world, "Frame", back, Centre, Vector2.Zero, BonusSize), Gold, 30);
        Rounded(world, Place(world, "Inner", back, Centre, Vector2.Zero, BonusSize - new Vector2(8f, 8f)), new Color4(0.08f, 0.1f, 0.26f, 0.95f), 26);

        var row = Place(world, "Content", panel, Centre, Vector2.Zero, BonusSize);
        var icon = Place(world, "Icon", row, Centre, new Vector2(-62f, 4f), new Vector2(70f, 70f)).AddComponent<Image>();
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        Text(world, Place(world, "Amount", row, Centre, new Vector2(46f, 4f), new Vector2(130f, 60f)), "", 46f, Gold,
            UiAlignment.MiddleLeft);
        var title = Text(world, Place(world, "Title", row, BottomCentre, new Vector2(0f, -30f), new Vector2(280f, 28f)), "", 22f, Pale);
        title.GameObject.SetActive(false);

        var group = panel.AddComponent<CanvasGroup>();
        var notice = panel.AddComponent<PanelBonusNotice>();
        var animator = DialogAnimations.Build(panel.AddComponent<Animator>(), panel.Transform, group, notice.Hide, 0.3f);
        notice.animator = animator;
    }
}
