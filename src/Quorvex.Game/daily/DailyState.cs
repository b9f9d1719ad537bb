using Quorvex.Game.Core;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Daily;

/// <summary>What a daily run's checksum covers and how a daily world is set up and started.</summary>
public static class DailyState
{
    /// <summary>The build a replay needs: deterministic builds of the same source share it.</summary>
    public static Guid BuildId => typeof(Modules).Assembly.ManifestModule.ModuleVersionId;

    /// <summary>Runner position, score, coins and track index, hashed (FNV-1a over their bits).</summary>
    public static uint Checksum()
    {
        var h = 2166136261u;
        var p = Modules.mainCharacter is { IsDestroyed: false } hero ? hero.Transform.Position : default;
        h = Mix(h, BitConverter.SingleToUInt32Bits(p.X));
        h = Mix(h, BitConverter.SingleToUInt32Bits(p.Y));
        h = Mix(h, BitConverter.SingleToUInt32Bits(p.Z));
        h = Mix(h, BitConverter.SingleToUInt32Bits(Modules.scorePlayer));
        h = Mix(h, (uint)Modules.coinPlayer);
        h = Mix(h, (uint)Modules.indexRunTerrain);
        h = Mix(h, (uint)Modules.indexTypeTerrain);
        return h;
    }

    private static uint Mix(uint h, uint v)
    {
        for (var i = 0; i < 4; i++)
        {
            h = (h ^ (v & 0xFF)) * 16777619u;
            v >>= 8;
        }
        return h;
    }

    public static int Score => MathUtil.RoundToInt(Modules.scorePlayer);

    /// <summary>
    /// The fixed loadout is a fresh profile: no upgrades, no consumables, the first runner. Only the
    /// tutorial is marked done, so everyone starts straight on the street.
    /// </summary>
    public static void PrepareStore(Platform.Storage.KeyValueStore store)
    {
        store.SetString("SaveGameGuide", "NO");
        store.Save();
    }

    /// <summary>Starts the run from the main screen; true once it is under way.</summary>
    public static bool TryBegin()
    {
        if (Modules.pageMainGame is not { IsDestroyed: false } page || Modules.statusGame != StatusGame.menu) return false;
        Modules.dailyRun = true;
        Modules.gameGuide = "NO";
        // No welcome bonus either: the run ends on the verdict, not on a gift dialog.
        Modules.bonusFirst = 1;
        // Nothing carried in: boards, head starts and boosters are what a long-time player would have more of.
        Modules.totalSkis = 0;
        Modules.totalHeadStart = 0;
        Modules.totalScoreBooster = 0;
        Modules.levelUpgradePower = 0;
        Modules.levelUpgradeMagnet = 0;
        Modules.levelUpgradeRocket = 0;
        Modules.levelUpgradeXPoint = 0;
        Modules.levelUpgradeCable = 0;
        Modules.levelUpgradeSkis = 0;
        page.ClickPlayGame(false);
        return true;
    }
}
