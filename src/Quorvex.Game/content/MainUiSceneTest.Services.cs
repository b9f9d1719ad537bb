using Quorvex.Game.Core;

namespace Quorvex.Game.Content;

// Screenshots of the share dialog ("share"), the invite dialog ("invite") and a spotlight ("spotlight").
public sealed partial class MainUiSceneTest
{
    partial void MenuTestServices(PageMainGame page, ref bool handled)
    {
        switch (sceneTest)
        {
            case "share":
                page.ButtonShareFacebook();
                handled = true;
                break;
            case "invite":
                page.ButtonInviteFacebook();
                handled = true;
                break;
            case "spotlight":
                Ui.RewardVideo.Request(static _ => { });
                handled = true;
                break;
        }
    }
}
