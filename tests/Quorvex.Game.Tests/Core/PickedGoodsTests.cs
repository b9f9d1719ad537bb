/*
 * Plays a short run on a data folder of its own, picks up goods, and checks that a second host
 * booted on the same folder has the same totals. The totals live in the statics of Modules, so
 * they are noted before the first host is disposed and compared after the second has booted. The
 * two cases differ in whether the run is ended by a crash or the host is closed in mid-run.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Hosting;
using Quorvex.Game.Tests.Hero;
using Quorvex.Game.Track;

namespace Quorvex.Game.Tests.Core;

[Collection("Modules")]
public sealed class PickedGoodsTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Goods_picked_up_in_a_run_are_there_after_a_relaunch(bool endTheRun)
    {
        var dir = Path.Combine(Path.GetTempPath(), "quorvex-goods-" + Guid.NewGuid().ToString("N"));
        try
        {
            (int Keys, int Boards, int HeadStarts, int Boosters) taken;
            using (var h = new HeroHost(dataDir: dir))
            {
                // No welcome dialog at this game over: the run ends as for a returning player.
                Modules.bonusFirst = 1;
                var before = (Modules.totalKey, Modules.totalSkis, Modules.totalHeadStart, Modules.totalScoreBooster);
                h.Pickup(TypeItems.key, 0, 15f);
                h.Pickup(TypeItems.key, 0, 20f);
                h.Pickup(TypeItems.hoverboard, 0, 25f);
                h.Pickup(TypeItems.headStart, 0, 30f);
                h.Pickup(TypeItems.scoreBooster, 0, 35f);
                // The booster lies farthest out, at 35, so once its count rises the runner has
                // passed the other goods too.
                Assert.True(h.Until(() => Modules.totalScoreBooster > before.totalScoreBooster, 5f), "the pickups never reached the runner");
                taken = (Modules.totalKey, Modules.totalSkis, Modules.totalHeadStart, Modules.totalScoreBooster);
                Assert.Equal(before.totalKey + 2, taken.Keys);
                Assert.Equal(before.totalHeadStart + 1, taken.HeadStarts);

                if (endTheRun)
                {
                    // Few enough keys that the save-me cannot be paid: the offer runs out and the run ends.
                    h.Barrier(0, 12f, new Vector3(3f, 2.6f, 2f));
                    // Waiting for the crash separately tells a missed barrier from a run that
                    // crashed but never reached its closing screens.
                    Assert.True(h.Until(() => Modules.statusGame == StatusGame.over, 3f), "no crash");
                    Assert.True(h.Until(() => Modules.containHighScore is { ActiveSelf: true } || Modules.containAchievement is { ActiveSelf: true }, 30f),
                        "the run never ended");
                }
            }

            using var again = GameHost.Create(new GameHostOptions { DataDir = dir }).Boot();
            Assert.Equal(taken, (Modules.totalKey, Modules.totalSkis, Modules.totalHeadStart, Modules.totalScoreBooster));
        }
        finally
        {
            // The second host is disposed on leaving the try block, so its folder is no longer in
            // use here.
            Directory.Delete(dir, recursive: true);
        }
    }
}
