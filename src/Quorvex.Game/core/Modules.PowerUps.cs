/*
 * Works out how long a power-up lasts by moving its base range up a fixed number of seconds per
 * upgrade level.
 */
using System.Numerics;
using Quorvex.Game.Track;

namespace Quorvex.Game.Core;

public static partial class Modules
{
    /// <summary>A power-up's duration range in seconds at its current upgrade level.</summary>
    public static Vector2 GetTimeItemUse(TypeItems codeItem)
    {
        var (range, level) = codeItem switch
        {
            TypeItems.sneaker => (timeUsePower, levelUpgradePower),
            TypeItems.magnet => (timeUseMagnet, levelUpgradeMagnet),
            TypeItems.jetpack => (timeUseRocket, levelUpgradeRocket),
            TypeItems.xpoint => (timeUseXPoint, levelUpgradeXPoint),
            TypeItems.hoverbike => (timeUseCable, levelUpgradeCable),
            _ => (timeUseSkis, levelUpgradeSkis),
        };
        // Both ends shift alike, so the spread is kept: a magnet at level 2 gains 2 × 3 = 6,
        // turning 5-10 into 11-16.
        var extra = level * timeAddPerLevel;
        return new Vector2(range.X + extra, range.Y + extra);
    }
}
