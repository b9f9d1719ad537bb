/*
 * Checks the static Modules methods that carry a run through its turning points: buying a save me,
 * game over, the welcome bonus, saving the track position and the reset to the menu. GameFixture
 * supplies a store, a log and a small scene, and fakes for runner, pursuer, barriers, items and
 * pages record the calls they receive. A test puts the starting values into Modules, calls one
 * method, then compares Modules, the store and the fakes' records. Since Modules is static, the
 * class shares a collection with the other tests that use it.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Track;
using Quorvex.Platform.Physics;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Tests.Core;

[Collection("Modules")]
public sealed class LifecycleTests
{
    /// <summary>
    /// xunit builds the class anew for each test case, so every case gets its own fixture.
    /// </summary>
    private readonly GameFixture _f = new();

    /// <summary>
    /// Fills the container fields of Modules that game over switches between. The tuple keeps the
    /// order of Page3, which the game over test relies on.
    /// </summary>
    private (FakePage highScore, FakePage openBox, FakePage achievement) Pages()
    {
        Modules.containMainGame = _f.Object("ContainMainGame");
        return (Page(out Modules.containHighScore), Page(out Modules.containOpenBox), Page(out Modules.containAchievement));
    }

    /// <summary>
    /// The container starts inactive, so a test can tell an opened page by its ActiveSelf. The fake
    /// sits on a child named MainCamera, which is why the tests reach the container through
    /// Transform.Parent.
    /// </summary>
    private FakePage Page(out SceneObject? container)
    {
        var root = _f.Object("Page");
        root.SetActive(false);
        container = root;
        return _f.Object("MainCamera", root).AddComponent<FakePage>();
    }

    /// <summary>
    /// The price is 2 to the power of the save mes already used: none gives 1 key, three give 8,
    /// ten give 1024.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 4)]
    [InlineData(3, 8)]
    [InlineData(10, 1024)]
    public void The_save_me_price_doubles_with_each_save_me_of_the_run(int timeSaveMe, long price)
    {
        Modules.timeSaveMe = timeSaveMe;
        Assert.Equal(price, Modules.SaveMePrice());
    }

    [Fact]
    public void Save_mes_cost_one_two_four_and_the_exact_price_leaves_no_keys()
    {
        // Seven keys are exactly 1 + 2 + 4, so the third save me must be allowed to spend the last
        // four.
        Modules.totalKey = 7;
        Modules.statusGame = StatusGame.over;

        Assert.True(Modules.HandleReborn());
        Assert.True(Modules.HandleReborn());
        Assert.True(Modules.HandleReborn());

        Assert.Equal(0, Modules.totalKey);
        Assert.Equal(3, Modules.timeSaveMe);
        Assert.Equal("0", SaveLoadData.LoadData("SaveKey", true));
    }

    [Fact]
    public void Too_few_keys_change_nothing()
    {
        Modules.totalKey = 3;
        // Two save mes used make the next one cost 4, one more than the 3 keys held.
        Modules.timeSaveMe = 2;
        Modules.statusGame = StatusGame.over;
        Modules.useMagnet = true;

        Assert.False(Modules.HandleReborn());

        // Keys, count, status and the magnet are compared together, since a refusal has to come
        // before the first change. Nothing may reach the store either.
        Assert.Equal((3, 2, StatusGame.over, true), (Modules.totalKey, Modules.timeSaveMe, Modules.statusGame, Modules.useMagnet));
        Assert.False(_f.Store.HasKey("SaveKey"));
    }

    [Fact]
    public void A_very_long_run_of_save_mes_never_becomes_free()
    {
        // Forty doublings without a cap make 1,099,511,627,776, far above the largest int. In 32
        // bits repeated doubling would end at 0, and a shift by 40 would wrap to 256, so either
        // would hand out a save me that even int.MaxValue keys must not buy.
        Modules.totalKey = int.MaxValue;
        Modules.timeSaveMe = 40;

        Assert.False(Modules.HandleReborn());
        Assert.Equal(int.MaxValue, Modules.totalKey);
    }

    [Fact]
    public void A_save_me_resumes_the_run_and_clears_the_way_except_gates_tunnel_markers_and_kept_barriers()
    {
        var runner = _f.Object("Runner");
        var hero = runner.AddComponent<FakeRunner>();
        Modules.mainCharacter = runner;
        var pursuer = _f.Object("Pursuer").AddComponent<FakePursuer>();
        Modules.totalKey = 1;
        Modules.statusGame = StatusGame.over;
        Modules.useSkis = Modules.useRocket = Modules.useBonus = true;

        // The barriers differ in one respect each. This one is near and removable, and stands 5 to
        // the side, so the clearing is not limited to the middle of the street; the next is spared
        // by neverDestroy and the third by its distance of 120.
        var near = Barrier(new Vector3(5f, 1f, 20f), neverDestroy: false);
        var kept = Barrier(new Vector3(0f, 1f, 30f), neverDestroy: true);
        var far = Barrier(new Vector3(0f, 1f, 120f), neverDestroy: false);
        var coin = Item(TypeItems.coin, new Vector3(0f, 1f, 10f));
        var gate = Item(TypeItems.nextGate, new Vector3(0f, 1f, 12f));
        var tunnel = Item(TypeItems.startTunner, new Vector3(0f, 1f, 14f));
        _f.Frames(1);

        Assert.True(Modules.HandleReborn());

        Assert.Equal(StatusGame.play, Modules.statusGame);
        Assert.Equal(2, Modules.distanceEnemy);
        Assert.False(Modules.useSkis || Modules.useRocket || Modules.useBonus);
        // The fake notes the status at the time of the call. Items in use are dropped while the
        // run still counts as over, then the status turns to play, and only then does the runner
        // restart and run.
        Assert.Equal(["ResetItemUse:over", "ReStart:play", "SetStatusHeroRun"], hero.calls);
        Assert.Equal([false], pursuer.restarts);
        Assert.False(near.GameObject.ActiveSelf);
        // Switching the barrier off is not enough: it must also be reset, and just once.
        Assert.Equal(1, near.resets);
        Assert.True(kept.GameObject.ActiveSelf);
        Assert.True(far.GameObject.ActiveSelf);
        Assert.False(coin.GameObject.ActiveSelf);
        Assert.Equal(1, coin.resets);
        Assert.True(gate.GameObject.ActiveSelf && tunnel.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The collider and the neverDestroy flag sit on a child part whose parent field points to the
    /// root. Code that finds the part has to follow that field to switch off the whole barrier.
    /// </summary>
    private FakeBarrier Barrier(Vector3 at, bool neverDestroy)
    {
        var root = _f.Object("Barrier");
        root.Transform.Position = at;
        var barrier = root.AddComponent<FakeBarrier>();
        var part = _f.Object("Part", root);
        part.AddComponent<BoxCollider>();
        var info = part.AddComponent<FakeBarrierPart>();
        info.parent = root;
        info.neverDestroy = neverDestroy;
        return barrier;
    }

    /// <summary>
    /// An item is a single object with a trigger collider, so here the object found is also the one
    /// to switch off.
    /// </summary>
    private FakeItem Item(TypeItems type, Vector3 at)
    {
        var obj = _f.Object(type.ToString());
        obj.Transform.Position = at;
        obj.AddComponent<BoxCollider>().IsTrigger = true;
        var item = obj.AddComponent<FakeItem>();
        item.type = type;
        return item;
    }

    /// <summary>
    /// The members are cast to int as indexes into the pages array of the test below, so their
    /// order must stay that of the tuple from Pages.
    /// </summary>
    public enum Page3 { HighScore, OpenBox, Achievement }

    /// <summary>
    /// A new best comes first, even with 2 boxes waiting; without one, waiting boxes open their
    /// page, and otherwise the achievements follow. The last row shows that equalling the best, 100
    /// against 100, is no new best.
    /// </summary>
    [Theory]
    [InlineData(500f, 100f, 0, Page3.HighScore)]
    [InlineData(500f, 100f, 2, Page3.HighScore)]
    [InlineData(50f, 100f, 1, Page3.OpenBox)]
    [InlineData(50f, 100f, 0, Page3.Achievement)]
    [InlineData(100f, 100f, 0, Page3.Achievement)]
    public void Game_over_credits_the_coins_and_opens_the_page_that_follows(float score, float best, int boxes, Page3 expected)
    {
        var (highScore, openBox, achievement) = Pages();
        Modules.totalScore = best;
        Modules.scorePlayer = score;
        Modules.totalMysteryBox = boxes;
        Modules.totalCoin = 10;
        Modules.coinPlayer = 32;
        // A marker value, so that finding ShowAchievement later shows that game over itself set
        // where the box page leads.
        Modules.nextPageOpenBox = "Elsewhere";

        Modules.HandleGameOver();

        Assert.True(Modules.showScorePlay);
        // The 32 coins of the run join the 10 already held, in memory and in the store.
        Assert.Equal(42, Modules.totalCoin);
        Assert.Equal("42", SaveLoadData.LoadData("SaveCoin", true));
        Assert.False(Modules.containMainGame!.ActiveSelf);
        var pages = new[] { highScore, openBox, achievement };
        for (var i = 0; i < pages.Length; i++)
        {
            var open = i == (int)expected;
            Assert.Equal(open ? 1 : 0, pages[i].starts);
            Assert.Equal(open, pages[i].Transform.Parent!.GameObject.ActiveSelf);
        }
        var newBest = score > best;
        Assert.Equal(newBest ? score : best, Modules.totalScore);
        // The score is written only when it beats the best, so the key's absence shows that no
        // write happened.
        Assert.Equal(newBest, _f.Store.HasKey("SaveScore"));
        if (expected == Page3.OpenBox) Assert.Equal("ShowAchievement", Modules.nextPageOpenBox);
    }

    [Fact]
    public void Game_over_counts_towards_every_second_interstitial()
    {
        Pages();
        Modules.HandleGameOver();
        // The counter goes from 0 to 1 and back to 0, so it comes round on every second game over.
        Assert.Equal(1, Modules.runTimeShowInterstitial);
        Modules.HandleGameOver();
        Assert.Equal(0, Modules.runTimeShowInterstitial);
    }

    [Fact]
    public void The_welcome_bonus_pays_once_and_adds_the_board_once()
    {
        Pages();
        var box = _f.Object("BonusFirstBox");
        box.SetActive(false);
        Modules.bonusFirstBox = box;
        Modules.totalCoin = 100;
        // Board 002 is the reward and is already owned here, so the list must come out unchanged
        // while the 5000 coins are still paid.
        Modules.listSkisUnlock = ["001", "002"];

        Modules.ShowBonusFirst();

        Assert.Equal(5100, Modules.totalCoin);
        Assert.Equal(["001", "002"], Modules.listSkisUnlock);
        Assert.Equal((1, "1;0;0"), (Modules.bonusFirst, SaveLoadData.LoadData("SaveBonusWinFirst", true)));
        Assert.True(box.ActiveSelf);

        // With no coins of a run waiting to be credited, a repeated bonus is the one thing that
        // could move the total from 5100.
        Modules.coinPlayer = 0;
        Modules.ShowBonusFirst();
        Assert.Equal(5100, Modules.totalCoin);
    }

    [Fact]
    public void The_welcome_bonus_unlocks_the_reward_board()
    {
        // No page or bonus box is set up in this test, yet coins and board must still be granted
        // and the list stored.
        Modules.totalCoin = 0;
        Modules.ShowBonusFirst();

        Assert.Equal(5000, Modules.totalCoin);
        Assert.Equal(["001", "002"], Modules.listSkisUnlock);
        Assert.Equal("001;002", SaveLoadData.LoadData("SaveSkisUnlock", true));
    }

    [Fact]
    public void The_track_position_is_saved_unless_its_chunk_index_is_negative()
    {
        Pages();
        var track = _f.Object("MainCamera", Modules.containMainGame).AddComponent<FakeTrack>();
        // The vector carries type index, chunk index, track point and runner point, in that order.
        // A chunk index of -1 means there is no position worth keeping, so nothing may be written.
        track.point = new Vector4(1.2f, -1f, 3f, 4f);
        Modules.UpdateIndexRunTerrain();
        Assert.False(_f.Store.HasKey("SaveIndexRunTerrain"));

        track.point = new Vector4(1.2f, 6.5f, -0.25f, 1.5f);
        track.codes = "A02;A03;A01";
        Modules.UpdateIndexRunTerrain();

        // The two indexes become whole numbers, 1.2 giving 1 and 6.5 giving 6, while the two
        // points keep their fractions. The store holds the track point in thousandths, so -0.25 is
        // written as -250.
        Assert.Equal((1, 6, -0.25f, 1.5f, "A02;A03;A01"), (Modules.indexTypeTerrain, Modules.indexRunTerrain,
            Modules.pointRunTerrain, Modules.pointHeroTerrain, Modules.listCodeTerrain));
        Assert.Equal("-250", SaveLoadData.LoadData("SavePointRunTerrain", true));
        Assert.Equal("A02;A03;A01", SaveLoadData.LoadData("SaveCodeRunTerrain", true));
    }

    [Fact]
    public void Resetting_after_a_run_keeps_the_totals_and_shows_x_1()
    {
        var label = _f.Object("XPoint").AddComponent<Label>();
        Modules.textXPointPlay = label;
        var buy = _f.Object("ContainButtonBuy");
        var button = _f.Object("Button", buy);
        Modules.containButtonBuy = buy;
        Modules.totalCoin = 55;
        Modules.totalKey = 3;
        Modules.totalScore = 900f;
        Modules.xPointPlayer = 4;
        Modules.coinPlayer = 9;
        Modules.statusGame = StatusGame.over;
        Modules.useCable = true;
        Modules.pitchCoin = 0.8f;
        Modules.oldTime = 12f;

        Modules.ResetGame();
        _f.Frames(1);

        Assert.Equal((55, 3, 900f), (Modules.totalCoin, Modules.totalKey, Modules.totalScore));
        Assert.Equal("x1", label.Text);
        Assert.Equal((StatusGame.menu, 0, 1, false), (Modules.statusGame, Modules.coinPlayer, Modules.xPointPlayer, Modules.useCable));
        Assert.Equal((0.95f, 0f), (Modules.pitchCoin, Modules.oldTime));
        // The reset hides the child button, not the container that Modules refers to.
        Assert.False(button.ActiveSelf);
    }

    [Fact]
    public void Missing_collaborators_are_skipped_and_logged_once_each()
    {
        // The fixture has none of the objects the reset would work with. Both calls must get
        // through, and the repeated gap must not fill the log.
        Modules.ResetGame();
        Modules.ResetGame();

        var lines = _f.Log.Lines.Where(l => l.Contains("LoadListEnemy", StringComparison.Ordinal)).ToList();
        Assert.Single(lines);
    }
}
