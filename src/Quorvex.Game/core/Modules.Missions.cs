using Quorvex.Game.Ui;

namespace Quorvex.Game.Core;

// The run's share of the daily mission and challenge: the active records parsed into counters,
// and the HUD panels that show how far the run has got.
public static partial class Modules
{
    // The last records parsed: the reset before every run meets the same ones again and again, and
    // reuses what they gave instead of splitting them anew.
    private static string? s_missionParsed;
    private static (int Item, int Count, int Kind, int Reward) s_mission;
    private static string? s_challengeParsed;
    private static (int Kind, int Min, int Max) s_challenge;
    private static readonly List<string> s_challengeLetters = [];

    // A new world parses its records anew.
    private static void ForgetParsedTasks()
    {
        s_missionParsed = null;
        s_mission = default;
        s_challengeParsed = null;
        s_challenge = default;
        s_challengeLetters.Clear();
    }

    /// <summary>Mission record fields 2-5 into the item kind, required count and reward; progress back to 0.</summary>
    public static void ResetMissions()
    {
        if (dataMissionsUse.Length == 0) return;
        if (!ReferenceEquals(dataMissionsUse, s_missionParsed))
        {
            if (!ListMissionsClass.TryParse(dataMissionsUse, out var item, out var count, out var kind, out var reward))
            {
                // A stored record the game cannot play reads as no mission at all.
                Log.Warn("Dropped an unusable mission record");
                dataMissionsUse = "";
                SaveDataMissions();
                return;
            }
            s_mission = (item, count, kind, reward);
            s_missionParsed = dataMissionsUse;
        }
        (indexItemMissions, totalItemMissions, indexBonusMissions, totalBonusMissions) = s_mission;
        runItemMissions = 0;
    }

    /// <summary>Challenge record: the word's letters, the reward kind and an amount drawn from field 4's "min,max".</summary>
    public static void ResetChallenge()
    {
        if (dataChallengeUse.Length == 0) return;
        if (!ReferenceEquals(dataChallengeUse, s_challengeParsed))
        {
            if (!ListChallengeClass.TryParse(dataChallengeUse, out var word, out var kind, out var min, out var max))
            {
                Log.Warn("Dropped an unusable challenge record");
                dataChallengeUse = "";
                SaveDataChallenge();
                return;
            }
            s_challengeLetters.Clear();
            for (var i = 0; i < word.Length; i++) s_challengeLetters.Add(word[i].ToString());
            s_challenge = (kind, min, max);
            s_challengeParsed = dataChallengeUse;
        }
        // The run starts with none of the letters.
        listTextRequire.Clear();
        listTextRequire.AddRange(s_challengeLetters);
        listTextColect.Clear();
        var (bonusKind, low, high) = s_challenge;
        indexBonusChallenge = bonusKind;
        // An empty or reversed range pays its lower end rather than failing the draw.
        totalBonusChallenge = high > low && world is not null ? world.Rng.Range(low, high) : low;
    }

    /// <summary>Mission and letter pickups the chunks carry, counted in the menu.</summary>
    public static int missionPickups;
    public static int letterPickups;

    /// <summary>
    /// Copies of the task models for the pickups to wear, made in the menu rather than when a chunk
    /// shows: as many of each as there are pickups of the kind, since a pickup wears one copy at most.
    /// Every model gets them, as the day's task may arrive in the middle of a run. The models are
    /// single meshes, so this stays small.
    /// </summary>
    public static void PrepareTaskModels()
    {
        for (var i = 0; i < listMissions.Count; i++) CopyPool.Prepare(listMissions[i]?.model, missionPickups);
        for (var i = 0; i < listChallenge.Count; i++) CopyPool.Prepare(listChallenge[i]?.model, letterPickups);
    }

    /// <summary>True when the record parses and its item kind is one the track can lay.</summary>
    public static bool IsPlayableMission(string? record) =>
        ListMissionsClass.TryParse(record, out var item, out _, out _, out _) && item < listMissions.Count;

    /// <summary>True when the record parses and every letter of its word has a model to lay on the track.</summary>
    public static bool IsPlayableChallenge(string? record)
    {
        if (!ListChallengeClass.TryParse(record, out var word, out _, out _, out _)) return false;
        for (var i = 0; i < word.Length; i++)
        {
            if (ListChallengeClass.ModelOf(listChallenge, word[i].ToString()) is null) return false;
        }
        return true;
    }

    /// <summary>The mission panel: the item's icon and "picked up / required".</summary>
    public static void UpdateValueMissions()
    {
        var panel = panelMissions?.GetComponent<PanelMissionsProgress>();
        if (panel is not null) panel.Refresh();
        else MissingOnce("mission progress panel (PanelMissionsProgress)");
    }

    /// <summary>The challenge panel: the word's letters, the collected ones lit.</summary>
    public static void UpdateValueChallenge()
    {
        var panel = panelChallenge?.GetComponent<PanelChallengeProgress>();
        if (panel is not null) panel.Refresh();
        else MissingOnce("challenge progress panel (PanelChallengeProgress)");
    }
}
