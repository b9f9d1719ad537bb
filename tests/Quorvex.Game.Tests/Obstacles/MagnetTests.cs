/*
 * Checks how MagnetController finds coins and how MoveToMagnet carries them to the runner. A test
 * places a coin and a magnet, runs fixed steps through ObstaclesFixture, and then reads the coin
 * count, the coin's parent, its collider and its pulled state. What the magnet does also depends
 * on the statics useMagnet, usePower and statusGame, so they must be set before the steps run.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Track;
using Quorvex.Platform.Physics;

namespace Quorvex.Game.Tests.Obstacles;

[Collection("Modules")]
public sealed class MagnetTests
{
    private readonly ObstaclesFixture _o = new();

    /// <summary>
    /// The magnet hangs under the runner, but its position is set in world space, so a test that
    /// moves the runner has to do so before calling this.
    /// </summary>
    private MagnetController Magnet(TypeMagnet kind, Vector3 position)
    {
        var obj = _o.F.Object("Magnet " + kind, _o.Runner);
        obj.Transform.Position = position;
        var magnet = obj.AddComponent<MagnetController>();
        magnet.typeMagnet = kind;
        magnet.speedMove = 0.5f;
        return magnet;
    }

    [Fact]
    public void A_pulled_coin_counts_once_and_cannot_be_touched_on_its_way()
    {
        var group = _o.F.Object("CoinLane");
        // The coin gets a parent of its own so the test can see it leave the group during the pull
        // and return afterwards.
        var coin = _o.Coin(new Vector3(0f, 1f, 6f), group);
        Magnet(TypeMagnet.magnet, new Vector3(0f, 1f, 0f));

        _o.Steps(3);
        var pull = coin.GetComponent<MoveToMagnet>();
        Assert.NotNull(pull);
        Assert.True(MoveToMagnet.IsPulled(coin.GameObject));
        // With the collider off, the runner cannot touch the coin on its way and count it a second
        // time.
        Assert.False(coin.GetComponent<BoxCollider>()!.Enabled);
        Assert.NotEqual(group.Transform, coin.Transform.Parent);

        _o.Steps(40);
        Assert.Equal(1, Modules.coinPlayer);
        Assert.Equal("1", _o.CoinLabel.Text);
        Assert.False(coin.GameObject.ActiveSelf);
        Assert.False(MoveToMagnet.IsPulled(coin.GameObject));
        Assert.Same(group.Transform, coin.Transform.Parent);
        Assert.True(coin.GetComponent<BoxCollider>()!.Enabled);

        // Further steps with the magnet still active show that the finished coin is not collected
        // again.
        _o.Steps(40);
        Assert.Equal(1, Modules.coinPlayer);
    }

    [Fact]
    public void Coins_still_waiting_to_pop_in_or_of_another_kind_stay_put()
    {
        var hidden = _o.Coin(new Vector3(0f, 1f, 5f));
        // A hidden model is what marks a coin as not yet popped in, so the magnet must pass it
        // over although it is in reach.
        hidden.meshShow!.SetActive(false);
        var key = _o.Item(TypeItems.key, new Vector3(0f, 1f, 4f));
        Magnet(TypeMagnet.magnet, new Vector3(0f, 1f, 0f));

        _o.Steps(30);

        Assert.Null(hidden.GetComponent<MoveToMagnet>());
        Assert.Null(key.GetComponent<MoveToMagnet>());
        Assert.Equal(0, Modules.coinPlayer);
    }

    /// <summary>
    /// The runner stands at height 2 and z 0. Starting from a row that pulls, the others change one
    /// condition: z 2 is ahead, y 3 is above the runner, x 5 is another lane. A magnet in use stops
    /// both kinds, and shoes in use stop the board.
    /// </summary>
    public static TheoryData<TypeMagnet, bool, bool, float, float, float, bool> LaneMagnets => new()
    {
        // kind, magnet on, shoes on, coin x, y, z, pulled
        { TypeMagnet.sneaker, false, true, 0.3f, 0.5f, -1f, true },
        { TypeMagnet.sneaker, false, true, 0.3f, 0.5f, 2f, false },
        { TypeMagnet.sneaker, false, true, 0.3f, 3f, -1f, false },
        { TypeMagnet.sneaker, false, true, 5f, 0.5f, -1f, false },
        { TypeMagnet.sneaker, true, true, 0.3f, 0.5f, -1f, false },
        { TypeMagnet.hoverboard, false, false, 0f, 0.5f, -2f, true },
        { TypeMagnet.hoverboard, false, true, 0f, 0.5f, -2f, false },
        { TypeMagnet.hoverboard, true, false, 0f, 0.5f, -2f, false },
    };

    [Theory]
    [MemberData(nameof(LaneMagnets))]
    public void Shoes_and_board_take_only_the_coins_in_the_lane_below_and_behind_the_runner(
        TypeMagnet kind, bool magnetOn, bool shoesOn, float x, float y, float z, bool pulled)
    {
        _o.Runner.Transform.Position = new Vector3(0f, 2f, 0f);
        Modules.useMagnet = magnetOn;
        Modules.usePower = shoesOn;
        var coin = _o.Coin(new Vector3(x, y, z));
        Magnet(kind, new Vector3(0f, 1.5f, 0f));

        _o.Steps(8);

        // A short pull can finish within the eight steps, and then IsPulled is false again, so a
        // counted coin is accepted as pulled too.
        Assert.Equal(pulled, MoveToMagnet.IsPulled(coin.GameObject) || Modules.coinPlayer == 1);
    }

    [Fact]
    public void A_crash_ends_the_pull_without_the_coin()
    {
        var coin = _o.Coin(new Vector3(0f, 1f, 8f));
        var magnet = Magnet(TypeMagnet.magnet, new Vector3(0f, 1f, 0f));
        // The slow speed keeps the coin on its way after three steps, so the crash falls in the
        // middle of the pull.
        magnet.speedMove = 0.05f;
        _o.Steps(3);
        Assert.True(MoveToMagnet.IsPulled(coin.GameObject));

        Modules.statusGame = StatusGame.over;
        _o.Steps(2);

        Assert.Equal(0, Modules.coinPlayer);
        Assert.False(coin.GameObject.ActiveSelf);
        // The collider has to come back even when the pull is cut short, or the coin could not be
        // touched when it is used again.
        Assert.True(coin.GetComponent<BoxCollider>()!.Enabled);
    }

    [Fact]
    public void A_coin_hidden_mid_pull_goes_back_to_its_place_and_can_be_pulled_again()
    {
        var group = _o.F.Object("CoinLane");
        var coin = _o.Coin(new Vector3(0f, 1f, 8f), group);
        var magnet = Magnet(TypeMagnet.magnet, new Vector3(0f, 1f, 0f));
        magnet.speedMove = 0.05f;
        _o.Steps(3);

        // No step runs between hiding the coin and the checks, so the clean-up has to happen
        // during the SetActive call itself.
        coin.GameObject.SetActive(false);
        Assert.Same(group.Transform, coin.Transform.Parent);
        Assert.False(MoveToMagnet.IsPulled(coin.GameObject));

        coin.Transform.Position = new Vector3(0f, 1f, 3f);
        coin.GameObject.SetActive(true);
        magnet.speedMove = 0.5f;
        _o.Steps(20);
        Assert.Equal(1, Modules.coinPlayer);
        _o.F.Frames(1);
        Assert.False(MoveToMagnet.IsPulled(coin.GameObject));
    }

    [Fact]
    public void The_scan_runs_at_most_ten_times_a_second()
    {
        var magnet = Magnet(TypeMagnet.magnet, Vector3.Zero);
        _o.Steps(1);
        var first = magnet.oldTime;
        // A step is 0.02 s. Four steps after the first scan make 0.08 s, still under a tenth of a
        // second, and the fifth reaches 0.1 s and allows the next scan.
        _o.Steps(4);
        Assert.Equal(first, magnet.oldTime);
        _o.Steps(1);
        Assert.True(magnet.oldTime > first);
    }
}
