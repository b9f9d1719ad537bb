using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

// "missions" and "challenge": the dialog open on the day's offer. The first fetch after a start
// takes the task at once, so an active one is dropped first and the offer comes back with "Apply".
// "taskpanels": a run with both tasks part done, the HUD panels up and the word's letters ahead;
// "taskreward": a run as the mission pays out.
public sealed partial class MainUiSceneTest
{
    private const float TaskPanelsDelay = 4f;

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
            case "taskpanels":
            case "taskreward":
                Modules.gameGuide = "NO";
                page.ClickPlayGame(false);
                InvokeShowTaskPanels(TaskPanelsDelay);
                handled = true;
                break;
        }
    }

    [TimedCall]
    private void ShowTaskPanels()
    {
        if (Modules.statusGame != StatusGame.play)
        {
            InvokeShowTaskPanels(0.5f);
            return;
        }
        if (sceneTest == "taskreward")
        {
            Modules.BonusMissionsChallenge(Modules.indexBonusMissions, "", Modules.totalBonusMissions);
            return;
        }
        if (Modules.dataMissionsUse.Length > 0)
        {
            Modules.runItemMissions = Math.Max(0, Modules.totalItemMissions - 3);
            Modules.UpdateValueMissions();
            Modules.panelMissions?.SetActive(true);
        }
        var word = Modules.listTextRequire;
        if (Modules.dataChallengeUse.Length > 0 && word.Count > 0)
        {
            Modules.listTextColect.Clear();
            for (var i = 0; i < word.Count / 2; i++) Modules.listTextColect.Add(word[i]);
            Modules.UpdateValueChallenge();
            Modules.panelChallenge?.SetActive(true);
            // Held on screen for the picture instead of going after its usual two seconds.
            Modules.pageMainGame?.CancelInvoke(nameof(PageMainGame.AudoHideChallenge));
        }
        for (var i = 0; i < word.Count; i++)
        {
            var model = ListChallengeClass.ModelOf(Modules.listChallenge, word[i]);
            if (model is null) continue;
            var copy = SceneObject.Instantiate(model);
            copy.Transform.Position = new Vector3((i - 0.5f * (word.Count - 1)) * 1.3f, Modules.pointHeroTerrain + 2.5f, 9f);
            copy.SetActive(true);
        }
    }
}
