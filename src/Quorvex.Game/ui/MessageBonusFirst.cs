using Quorvex.Platform.Device;
using Quorvex.Game.Core;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Ui;

/// <summary>The one-time welcome-bonus box; closing it continues to the end of the run.</summary>
public sealed class MessageBonusFirst : Component
{
    public void ButtonCloseBox()
    {
        GameObject.SetActive(false);
        Modules.HandleGameOver();
        DialogSupport.PlayButtonSound();
    }

    // The back key (Esc, pad B) answers as the dialog's own way out does.
    public override void Update()
    {
        if (World.Input.GetKeyDown(GameKey.Back)) ButtonCloseBox();
    }
}
