namespace Quorvex.Game.Core;

// The run's share of the daily mission and challenge: the active records parsed into counters.
public static partial class Modules
{
    /// <summary>Mission record fields 2-5 into the item kind, required count and reward; progress back to 0.</summary>
    public static void ResetMissions()
    {
        if (dataMissionsUse.Length == 0) return;
        var fields = dataMissionsUse.Split(';');
        indexItemMissions = Field(fields, 2);
        totalItemMissions = Field(fields, 3);
        indexBonusMissions = Field(fields, 4);
        totalBonusMissions = Field(fields, 5);
        runItemMissions = 0;
    }

    /// <summary>Challenge record: the word's letters, the reward kind and an amount drawn from field 4's "min,max".</summary>
    public static void ResetChallenge()
    {
        if (dataChallengeUse.Length == 0) return;
        var fields = dataChallengeUse.Split(';');
        listTextRequire = [];
        listTextColect = [];
        var word = fields.Length > 2 ? fields[2] : "";
        for (var i = 0; i < word.Length; i++) listTextRequire.Add(word[i].ToString());
        indexBonusChallenge = Field(fields, 3);
        var range = (fields.Length > 4 ? fields[4] : "").Split(',');
        var min = Field(range, 0);
        var max = Field(range, 1);
        // An empty or reversed range pays its lower end rather than failing the draw.
        totalBonusChallenge = max > min && world is not null ? world.Rng.Range(min, max) : min;
    }

    private static int Field(string[] fields, int index) =>
        index < fields.Length && TryParseDigits(fields[index].Trim(), out var value) ? value : 0;
}
