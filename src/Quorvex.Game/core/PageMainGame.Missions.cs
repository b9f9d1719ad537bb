using Quorvex.Game.Ui;

namespace Quorvex.Game.Core;

// The mission and challenge dialogs and their HUD panels.
public sealed partial class PageMainGame
{
    /// <summary>Controller of <see cref="missionsBox"/>, on an object that stays active.</summary>
    public MissionsController? missionsController;
    /// <summary>Controller of <see cref="challengeBox"/>, on an object that stays active.</summary>
    public ChallengeController? challengeController;

    public void ButtonMissionsClick()
    {
        if (missionsBox is null || missionsBox.IsDestroyed || missionsBox.ActiveSelf) return;
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        if (missionsController is not null) missionsController.UpdateLanguage();
        else Modules.MissingOnce("mission dialog controller (MissionsController)");
        OpenDialog(missionsBox);
    }

    public void ButtonChallengeClick()
    {
        if (challengeBox is null || challengeBox.IsDestroyed || challengeBox.ActiveSelf) return;
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        if (challengeController is not null) challengeController.UpdateLanguage();
        else Modules.MissingOnce("challenge dialog controller (ChallengeController)");
        OpenDialog(challengeBox);
    }

    /// <summary>Before every run: each dialog shows its active task or asks the server for the day's.</summary>
    private void StartShowMessage(bool changeLanguage)
    {
        if (missionsController is not null) missionsController.StartShowMessage(changeLanguage);
        else Modules.MissingOnce("mission dialog controller (MissionsController)");
        if (challengeController is not null) challengeController.StartShowMessage(changeLanguage);
        else Modules.MissingOnce("challenge dialog controller (ChallengeController)");
    }

    private static void UpdateValueMissions() => Modules.UpdateValueMissions();

    private static void UpdateValueChallenge() => Modules.UpdateValueChallenge();
}
