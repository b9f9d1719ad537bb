using System.Numerics;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Ui;

/// <summary>One mystery-box prize: its kind, where its name and note sit in the tables, and its amount range.</summary>
public sealed class ItemBonusInformation : Component
{
    /// <summary>Reward kind: 0 coins, 1 keys, 2 hoverboards, 3 head starts, 4 score boosters.</summary>
    public int codeItem;
    /// <summary>Entry of otherNameItemBonus / otherInfoItemBonus.</summary>
    public int indexInfo;
    /// <summary>Amount drawn between x and y, both included.</summary>
    public Vector2 valueItem;
}
