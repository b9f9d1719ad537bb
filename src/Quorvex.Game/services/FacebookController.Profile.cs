using Quorvex.Game.Content;
using Quorvex.Game.Core;
using Quorvex.Game.Ui;
using Quorvex.Platform.Rendering;

namespace Quorvex.Game.Services;

// The profile dialog of the desktop network and the runners' portraits that serve as pictures.
public sealed partial class FacebookController
{
    /// <summary>Opens the name dialog of the scene; false when the scene has none.</summary>
    public bool OpenNameDialog()
    {
        var dialogs = World.FindObjectsOfType<MessageProfileName>(includeInactive: true);
        if (dialogs.Count == 0 || ServerNetwork is not { } network) return false;
        var dialog = dialogs[0];
        dialog.GameObject.SetActive(true);
        Modules.FireTrigger(dialog.GameObject, DialogSupport.TriggerOpen);
        dialog.StartShowMessage(network);
        return true;
    }

    private Sprite? PortraitOf(string code)
    {
        foreach (var look in RunnerLooks.All)
        {
            if (look.IdHero == code) return CatalogueArt.Portrait(World, look);
        }
        return null;
    }
}
