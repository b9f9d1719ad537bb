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
    private static readonly Vector2 BonusSize = new(300f, 120f);

    /// <summary>
    /// Fills the empty reward panel: child 0 its backdrop, child 1 the icon, the amount and the title,
    /// in the order the reward code reads them. It pops in when shown and goes by itself.
    /// </summary>
    public static void DressBonusPanel(World world, SceneObject panel)
    {
        RectTransform.Of(panel).Place(Centre, new Vector2(0f, 170f), BonusSize);
        var glow = Place(world, "Back", panel, Centre, Vector2.Zero, BonusSize + new Vector2(80f, 80f)).AddComponent<Image>();
        glow.Sprite = world.Ui.Sprites.RadialGradient(128);
        glow.Color = new Color4(1f, 0.8f, 0.2f, 0.45f);
        glow.RaycastTarget = false;

        var row = Place(world, "Content", panel, Centre, Vector2.Zero, BonusSize);
        Rounded(world, row, new Color4(0.08f, 0.1f, 0.26f, 0.92f), 30);
        var icon = Place(world, "Icon", row, Centre, new Vector2(-70f, 8f), new Vector2(78f, 78f)).AddComponent<Image>();
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        Text(world, Place(world, "Amount", row, Centre, new Vector2(50f, 8f), new Vector2(150f, 64f)), "", 50f, Gold,
            UiAlignment.MiddleLeft);
        var title = Text(world, Place(world, "Title", row, BottomCentre, new Vector2(0f, 6f), new Vector2(280f, 28f)), "", 22f, Pale);
        title.GameObject.SetActive(false);

        var group = panel.AddComponent<CanvasGroup>();
        var notice = panel.AddComponent<PanelBonusNotice>();
        var animator = DialogAnimations.Build(panel.AddComponent<Animator>(), row.Transform, group, notice.Hide, 0.3f);
        notice.animator = animator;
    }
}
