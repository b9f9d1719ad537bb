using Quorvex.Game.Core;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

/// <summary>The mission and challenge dialogs.</summary>
internal static class MissionDialogsBuilder
{
    public static void Build(World world, SceneObject canvas, PageMainGame page)
    {
        page.missionsBox = MainUiPlaceholders.Dialog(world, canvas, "MissionsBox");
        page.challengeBox = MainUiPlaceholders.Dialog(world, canvas, "ChallengeBox");
    }
}
