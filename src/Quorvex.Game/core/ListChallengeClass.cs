using Quorvex.Platform.Scene;

namespace Quorvex.Game.Core;

/// <summary>One challenge letter: the letter and its 3D model.</summary>
[Serializable]
public sealed class ListChallengeClass
{
    /// <summary>A challenge record: two server fields, the word, reward kind, "min,max".</summary>
    public const int FieldCount = 5;

    /// <summary>Longer words would not fit the run's letter panel.</summary>
    public const int MaxWordLength = 16;

    public string value = "";
    public SceneObject? model;

    public ListChallengeClass() { }

    public ListChallengeClass(string value, SceneObject? model)
    {
        this.value = value;
        this.model = model;
    }

    /// <summary>
    /// Reads a challenge record as the server sends it and the store keeps it. False for anything the
    /// game could not play: a wrong field count, an empty or overlong word, a number that is not plain
    /// digits, an unknown reward kind or a range without both ends.
    /// </summary>
    public static bool TryParse(string? record, out string word, out int rewardKind, out int min, out int max)
    {
        word = "";
        rewardKind = min = max = 0;
        if (string.IsNullOrEmpty(record)) return false;
        var fields = record.Split(';');
        if (fields.Length != FieldCount) return false;
        var range = fields[4].Split(',');
        if (fields[2].Length is 0 or > MaxWordLength || range.Length != 2
            || !Modules.TryParseDigits(fields[3], out rewardKind) || rewardKind >= ListMissionsClass.RewardKinds
            || !Modules.TryParseDigits(range[0], out min) || !Modules.TryParseDigits(range[1], out max))
        {
            rewardKind = min = max = 0;
            return false;
        }
        word = fields[2];
        return true;
    }

    /// <summary>The model of the first entry for <paramref name="letter"/>, or null when the list has none.</summary>
    public static SceneObject? ModelOf(List<ListChallengeClass> list, string letter)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var entry = list[i];
            if (entry is null || entry.value != letter) continue;
            return entry.model is { IsDestroyed: false } model ? model : null;
        }
        return null;
    }
}
