namespace Quorvex.Game.Core;

// The mission and challenge dialogs and their HUD panels.
public sealed partial class PageMainGame
{
    public void ButtonMissionsClick() => NotBuiltYet("missions dialog (missionsBox)");

    public void ButtonChallengeClick() => NotBuiltYet("challenge dialog (challengeBox)");

    private static void StartShowMessage(bool changeLanguage)
    {
        _ = changeLanguage;
        Modules.MissingOnce("mission and challenge panels (StartShowMessage)");
    }

    private static void UpdateValueMissions() => Modules.MissingOnce("mission progress (UpdateValueMissions)");

    private static void UpdateValueChallenge() => Modules.MissingOnce("challenge progress (UpdateValueChallenge)");
}
