using Quorvex.Game.Core;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

/// <summary>The share and invite dialogs.</summary>
internal static class SocialDialogsBuilder
{
    public static void Build(World world, SceneObject canvas, PageMainGame page)
    {
        page.shareFBBox = MainUiPlaceholders.Dialog(world, canvas, "ShareFBBox");
        page.inviteFBBox = MainUiPlaceholders.Dialog(world, canvas, "InviteFBBox");
    }
}
