using Quorvex.Platform.Scene;
using Quorvex.Game.Core;

namespace Quorvex.Game.Runner;

// The day's mission items, challenge letters and the bonus road's reward box.
public sealed partial class HeroController
{
    private const float ChallengeShownSeconds = 2f;

    private void TakeMissionItem()
    {
        // A pickup still on the street after the mission was finished pays nothing more.
        if (Modules.dataMissionsUse.Length == 0) return;
        Modules.runItemMissions += 1;
        if (Modules.runItemMissions == Modules.totalItemMissions)
        {
            Modules.newMissions = false;
            Modules.dataMissionsOld = Modules.dataMissionsUse;
            Modules.SaveDataMissionsOld();
            Modules.dataMissionsUse = "";
            Modules.SaveDataMissions();
            Modules.panelMissions?.SetActive(false);
            Modules.BonusMissionsChallenge(Modules.indexBonusMissions, "", Modules.totalBonusMissions);
            return;
        }
        RefreshMissionsPanel();
        Modules.panelMissions?.SetActive(true);
    }

    private void TakeChallengeLetter()
    {
        var collected = Modules.listTextColect;
        // A letter laid for a position already passed is stale; after the word is done every one is.
        if (Modules.dataChallengeUse.Length == 0 || indexChallenge != collected.Count) return;
        collected.Add(valueChallenge);
        if (collected.Count == Modules.listTextRequire.Count)
        {
            Modules.newChallenge = false;
            Modules.dataChallengeOld = Modules.dataChallengeUse;
            Modules.SaveDataChallengeOld();
            Modules.dataChallengeUse = "";
            Modules.SaveDataChallenge();
            Modules.panelChallenge?.SetActive(false);
            Modules.BonusMissionsChallenge(Modules.indexBonusChallenge, "", Modules.totalBonusChallenge);
            return;
        }
        RefreshChallengePanel();
        Modules.panelChallenge?.SetActive(true);
        CancelInvoke(nameof(AudoHideChallenge));
        InvokeAudoHideChallenge(ChallengeShownSeconds);
    }

    /// <summary>Hides the challenge panel again after a letter has been shown on it.</summary>
    [TimedCall]
    public void AudoHideChallenge() => Modules.panelChallenge?.SetActive(false);

    // One of four prizes at random, then off the bonus road.
    private void TakeBonusBox()
    {
        Modules.PlayAudioClipFree(Modules.audioEatBonusBox, false);
        switch (Rng.Range(1, 5))
        {
            case 1: Modules.BonusMissionsChallenge(1, "", 15); break;
            case 2: Modules.BonusMissionsChallenge(2, "", 15); break;
            case 3: Modules.BonusMissionsChallenge(3, "", 10); break;
            default: Modules.BonusMissionsChallenge(4, "", 7); break;
        }
        SetDownBonusRoad(2);
    }

    private static void RefreshMissionsPanel() => Modules.UpdateValueMissions();

    private static void RefreshChallengePanel() => Modules.UpdateValueChallenge();
}
