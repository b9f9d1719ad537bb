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
    public static void Build(World world, SceneObject canvas, PageMainGame page)
    {
        page.panelMissions = Place(world, "PanelMissions", canvas, TopCentre, new Vector2(0f, -150f), new Vector2(300f, 60f));
        page.panelMissions.SetActive(false);
        page.panelChallenge = Place(world, "PanelChallenge", canvas, TopCentre, new Vector2(0f, -216f), new Vector2(300f, 60f));
        page.panelChallenge.SetActive(false);
    }
}
