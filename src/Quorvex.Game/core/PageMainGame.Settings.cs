using Quorvex.Game.Ui;

namespace Quorvex.Game.Core;

// The settings dialog, from the menu's gear, the pause dialog's gear or the back key in the menu.
public sealed partial class PageMainGame
{
    public void ButtonSettingClick()
    {
        if (mesSetting is null || mesSetting.IsDestroyed || mesSetting.ActiveSelf) return;
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        mesSetting.GetComponent<MessageSetting>()?.StartShowMessage();
        OpenDialog(mesSetting);
    }
}
