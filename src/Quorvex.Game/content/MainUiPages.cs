using Quorvex.Game.Core;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

/// <summary>
/// Where the main scene's pages and dialogs are registered: the meta-game's dialogs on one canvas and
/// the other pages, each built by its feature's builder. A new page or dialog is one line here.
/// </summary>
internal static class MainUiPages
{
    public const int DialogSortOrder = 20;
    public const int PageSortOrder = 10;

    /// <summary>The main screen's dialog canvas with the dialogs of the meta-game features.</summary>
    public static SceneObject BuildDialogs(World world, PageMainGame page)
    {
        var canvas = UiBuild.Canvas(world, "CanvasDialogs", DialogSortOrder);
        SettingsDialogBuilder.Build(world, canvas, page);
        RewardDialogsBuilder.Build(world, canvas, page);
        MissionDialogsBuilder.Build(world, canvas, page);
        SocialDialogsBuilder.Build(world, canvas, page);
        return canvas;
    }

    /// <summary>
    /// The page roots besides the main one, each hidden with its "MainCamera" controller child; one
    /// page per step, so a loading scene that builds a step a frame keeps its frames short.
    /// </summary>
    public static IEnumerable<int> BuildPages(World world, PageMainGame page)
    {
        HeroConstructPageBuilder.Build(world, page);
        yield return 1;
        ResultsPagesBuilder.Build(world, page);
        yield return 2;
        ShopPageBuilder.Build(world, page);
        yield return 3;
        OpenBoxPageBuilder.Build(world, page);
        yield return 4;
    }
}
