using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Core;

/// <summary>One mission item kind: its icon and the model placed on the track.</summary>
[Serializable]
public sealed class ListMissionsClass
{
    /// <summary>A mission record: two server fields, item kind, count, reward kind, reward amount.</summary>
    public const int FieldCount = 6;

    /// <summary>Reward kinds run 0 coins, 1 keys, 2 hoverboards, 3 head starts, 4 score boosters.</summary>
    public const int RewardKinds = 5;

    public Sprite? icon;
    public SceneObject? model;

    public ListMissionsClass() { }

    public ListMissionsClass(Sprite? icon, SceneObject? model)
    {
        this.icon = icon;
        this.model = model;
    }

    /// <summary>
    /// Reads a mission record as the server sends it and the store keeps it. False for anything the
    /// game could not play: a wrong field count, a number that is not plain digits, an unknown reward
    /// kind, or a count of 0 (which no run could ever reach).
    /// </summary>
    public static bool TryParse(string? record, out int item, out int count, out int rewardKind, out int reward)
    {
        item = count = rewardKind = reward = 0;
        if (string.IsNullOrEmpty(record)) return false;
        var fields = record.Split(';');
        if (fields.Length != FieldCount) return false;
        if (!Modules.TryParseDigits(fields[2], out item) || !Modules.TryParseDigits(fields[3], out count)
            || !Modules.TryParseDigits(fields[4], out rewardKind) || !Modules.TryParseDigits(fields[5], out reward))
        {
            item = count = rewardKind = reward = 0;
            return false;
        }
        return count > 0 && rewardKind < RewardKinds;
    }
}
