using Quorvex.Game.Core;

namespace Quorvex.Game.Content;

// Screenshots of the share dialog ("share") and the invite dialog ("invite").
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
        }
    }
}
