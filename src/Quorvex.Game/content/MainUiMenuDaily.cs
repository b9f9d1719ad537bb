/*
 * Builds one raised menu button whose click is bound by name to the page's handler, then sets its
 * visibility once from the registered services.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Daily;
using Quorvex.Game.Ui;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;
using static Quorvex.Game.Content.MainUiStyle;

namespace Quorvex.Game.Content;

/// <summary>The menu's DAILY RUN pill, under the title and clear of the runner; only where the host can start a daily world.</summary>
internal static class MainUiMenuDaily
{
    private static readonly Color4 Teal = new(0.1f, 0.72f, 0.7f);
    private static readonly Color4 TealDark = new(0.03f, 0.4f, 0.4f);

    public static void Build(World world, SceneObject menu, PageMainGame page)
    {
        var face = RaisedButton(world, "ButtonDailyRun", menu, TopCentre, new Vector2(0f, -222f), new Vector2(230f, 52f), Teal, TealDark, 24,
            page, nameof(PageMainGame.ButtonDailyRunClick));
        Icon(world, face, "Icon", UiIcon.Trophy, new Vector2(-88f, 0f), 30f, Color4.White);
        // The box spans x -69 to 101 on the 230-wide face, leaving 4 units after the icon, which
        // ends at -73.
        var caption = Text(world, Place(world, "Text", face, Centre, new Vector2(16f, 0f), new Vector2(170f, 40f)), "", 22f, Color4.White);
        caption.AutoSize = true;
        caption.MinFontSize = 22f * Label.AutoSizeFloor;
        caption.MaxFontSize = 22f;
        LocalizedLabel.Apply(caption, AllLanguages.menuDailyRun, FontSlot.A);
        // RaisedButton returns the face, so its parent is switched to hide the darker base too; a
        // launcher registered after this call won't reveal the button.
        face.Transform.Parent!.GameObject.SetActive(world.Services.Find<IDailyRunLauncher>() is not null);
    }
}
