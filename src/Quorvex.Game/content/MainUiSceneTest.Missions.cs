using Quorvex.Game.Core;

namespace Quorvex.Game.Content;

// "missions" and "challenge": the dialog open on the day's offer. The first fetch after a start
// takes the task at once, so an active one is dropped first and the offer comes back with "Apply".
public sealed partial class MainUiSceneTest
{
    partial void MenuTestMissions(PageMainGame page, ref bool handled)
    {
        switch (sceneTest)
        {
            case "missions":
                page.ButtonMissionsClick();
                if (Modules.dataMissionsUse.Length > 0) page.missionsController?.ButtonApplyCancelClick();
                handled = true;
                break;
            case "challenge":
                page.ButtonChallengeClick();
                if (Modules.dataChallengeUse.Length > 0) page.challengeController?.ButtonApplyCancelClick();
                handled = true;
                break;
        }
    }
}
