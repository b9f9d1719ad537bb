/*
 * Opens reward and settings screens straight from the menu by calling the same page methods in
 * sequence, with no run started. A kind not listed here leaves handled as it came in, so Update
 * can pass it on to the next handler.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Ui;

namespace Quorvex.Game.Content;

// Screenshots of the mystery box page (two boxes waiting, or the first prize with "prize"), the
// settings, the privacy page, the language list, the controls list and the free keys dialog.
public sealed partial class MainUiSceneTest
{
    partial void MenuTestRewards(PageMainGame page, ref bool handled)
    {
        switch (sceneTest)
        {
            case "openbox":
            case "openbox-prize":
                // Assigned, not added: a count of 5 becomes 2.
                Modules.totalMysteryBox = 2;
                Modules.nextPageOpenBox = PageOpenMysteryBox.PageResults;
                Modules.OpenPage(Modules.containOpenBox, nameof(Modules.containOpenBox));
                // The tap must follow OpenPage and needs the page component under the MainCamera
                // child; if a link is null, no tap happens but the kind still counts as handled.
                if (sceneTest == "openbox-prize")
                    Modules.containOpenBox?.Transform.Find("MainCamera")?.GameObject.GetComponent<PageOpenMysteryBox>()?.TapScene();
                handled = true;
                break;
            case "settings":
                page.ButtonSettingClick();
                handled = true;
                break;
            case "privacy":
                page.ButtonSettingClick();
                // Reached through the settings dialog, hence the click before it; without a
                // MessageSetting only that first click takes effect.
                page.mesSetting?.GetComponent<MessageSetting>()?.ButtonPrivacyPolicy();
                handled = true;
                break;
            case "languages":
                page.ButtonSettingClick();
                page.mesSetting?.GetComponent<MessageSetting>()?.ButtonLanguageClick();
                handled = true;
                break;
            case "controls":
                page.ButtonSettingClick();
                page.mesSetting?.GetComponent<MessageSetting>()?.ButtonControlsClick();
                handled = true;
                break;
            case "freekeys":
                page.ButtonKeyMenuClick();
                handled = true;
                break;
            case "freeboards":
                page.ButtonSkisMenuClick();
                handled = true;
                break;
        }
    }
}
