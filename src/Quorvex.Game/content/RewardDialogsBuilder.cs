using Quorvex.Game.Core;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

/// <summary>The free hoverboard and free keys dialogs.</summary>
internal static class RewardDialogsBuilder
{
    public static void Build(World world, SceneObject canvas, PageMainGame page)
    {
        page.getSkisBox = MainUiPlaceholders.Dialog(world, canvas, "GetSkisBox");
        page.textTotalSkis = MainUiPlaceholders.HiddenLabel(world, page.getSkisBox, "TextTotalSkis");
        page.textNoteGetFree = MainUiPlaceholders.HiddenLabel(world, page.getSkisBox, "TextNoteGetFree");
        page.getKeysBox = MainUiPlaceholders.Dialog(world, canvas, "GetKeysBox");
        page.textTotalKeys = MainUiPlaceholders.HiddenLabel(world, page.getKeysBox, "TextTotalKeys");
    }
}
