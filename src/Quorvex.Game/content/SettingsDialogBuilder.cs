using Quorvex.Game.Core;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

/// <summary>The settings dialog and the language list.</summary>
internal static class SettingsDialogBuilder
{
    public static void Build(World world, SceneObject canvas, PageMainGame page)
    {
        page.mesSetting = MainUiPlaceholders.Dialog(world, canvas, "MesSetting");
        page.listLanguageBox = MainUiPlaceholders.Dialog(world, canvas, "ListLanguageBox");
    }
}
