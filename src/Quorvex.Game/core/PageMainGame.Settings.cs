namespace Quorvex.Game.Core;

// The settings dialog.
public sealed partial class PageMainGame
{
    public void ButtonSettingClick() => NotBuiltYet("settings dialog (mesSetting)");
}
