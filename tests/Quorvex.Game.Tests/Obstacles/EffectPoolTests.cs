/*
 * Checks the fixed pools of particle effects kept by HighItemsController: which effect is taken,
 * where it plays, at what pitch, and that nothing is created over a long run. Each test gets a
 * fresh ObstaclesFixture and a sky pool from the constructor, triggers effects through the
 * controller's Play methods and then reads the pool lists. Sound is checked on the fixture's audio
 * sources, since these are what Modules.audioSource holds.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Track;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Tests.Obstacles;

[Collection("Modules")]
public sealed class EffectPoolTests
{
    private readonly ObstaclesFixture _o = new();
    private readonly SceneObject _pool;
    private readonly HighItemsController _sky;

    public EffectPoolTests()
    {
        _sky = _o.F.SkyPool();
        _pool = _sky.GameObject;
    }

    private static int Busy(List<SceneObject> pool) => pool.Count(e => e.GetComponent<PlayParticle>()!.IsBusy);

    /// <summary>
    /// Counts the object itself and all its descendants, so a leaf gives 1.
    /// </summary>
    private static int CountTree(Transform t)
    {
        var n = 1;
        for (var i = 0; i < t.ChildCount; i++) n += CountTree(t.GetChild(i));
        return n;
    }

    [Fact]
    public void Eat_effects_take_the_first_idle_one_and_skip_when_all_are_busy()
    {
        var pool = _sky.listParEatCoins;
        // Gives each effect its own x, so a later move of any one of them would show in the
        // position list.
        for (var i = 0; i < pool.Count; i++) _sky.PlayEffectEatCoins(new Vector3(i, 1f, 0f));
        Assert.Equal(pool.Count, Busy(pool));
        var before = pool.ConvertAll(e => e.Transform.Position);

        // With the whole pool busy this request must be dropped: no running effect may be moved to
        // the new place.
        _sky.PlayEffectEatCoins(new Vector3(0f, 9f, 9f));
        Assert.Equal(before, pool.ConvertAll(e => e.Transform.Position));

        // Long enough for the effects to finish. The next request must then take index 0, the
        // first idle entry in list order.
        _o.F.Frames(60);
        Assert.Equal(0, Busy(pool));
        _sky.PlayEffectEatCoins(new Vector3(0f, 9f, 9f));
        Assert.Equal(new Vector3(0f, 9f, 9f), pool[0].Transform.Position);
    }

    [Fact]
    public void Coin_effects_play_with_the_rising_coin_pitch_and_pickup_effects_at_the_plain_pitch()
    {
        // Sets the static coin-sound times to known values, as an earlier test may have left
        // others; from these the first coin must sound at the lowest pitch.
        Modules.oldTime = 0f;
        Modules.oldTimePlayCoin = -1f;
        _sky.PlayEffectEatCoins(Vector3.Zero);
        var coin = _o.Sources.Single(s => s.IsPlaying);
        Assert.Equal(Modules.minPitchCoin, coin.Pitch);
        Assert.Equal(DestroyParticle.CoinSoundName, coin.Clip!.Name);

        _sky.PlayEffectEatItems(Vector3.Zero);
        // The coin sound is still playing, so it is left out to find the one source the pickup
        // effect took.
        var item = _o.Sources.Single(s => s.IsPlaying && s != coin);
        Assert.Equal(1f, item.Pitch);
        Assert.Equal(1, Busy(_sky.listParEatItems));
    }

    [Fact]
    public void A_coin_appear_effect_plays_on_the_coin_it_is_given()
    {
        var coin = _o.Coin(new Vector3(5f, 1f, 40f));
        _sky.PlayEffectCoin(coin.Transform);
        var effect = _sky.listParCoins.Single(e => e.Transform.Parent == coin.Transform);
        Assert.Equal(Vector3.Zero, effect.Transform.LocalPosition);
        Assert.True(effect.GetComponent<ParticleSystem>()!.IsPlaying);
        // The coin's model stays its first child.
        Assert.Same(coin.meshShow, coin.Transform.GetChild(0).GameObject);
    }

    [Fact]
    public void The_pools_do_not_grow_over_a_long_run()
    {
        var coins = new List<ItemInformation>();
        for (var i = 0; i < 6; i++) coins.Add(_o.Coin(new Vector3(0f, 1f, 10f * i)));
        // The baseline is taken before any effect is lent out, so the pool's tree is still whole
        // here.
        var objects = CountTree(_pool.Transform);
        var sizes = (_sky.listCoins.Count, _sky.listItems.Count, _sky.listParCoins.Count, _sky.listParEatCoins.Count, _sky.listParEatItems.Count);

        for (var step = 0; step < 3000; step++)
        {
            if (step % 3 == 0) _sky.PlayEffectEatCoins(new Vector3(0f, 1f, 0f));
            if (step % 11 == 0) _sky.PlayEffectEatItems(new Vector3(0f, 1f, 0f));
            // Every fifth step the next of the six coins borrows an appear effect. As step / 5 and
            // step have the same parity here, coins 0, 2 and 4 are switched on and 1, 3 and 5 off,
            // so both active and inactive borrowers are covered.
            if (step % 5 == 0)
            {
                var coin = coins[step / 5 % coins.Count];
                coin.GameObject.SetActive(step % 2 == 0);
                _sky.PlayEffectCoin(coin.Transform);
            }
            _o.Steps(1);
        }

        Assert.Equal(sizes, (_sky.listCoins.Count, _sky.listItems.Count, _sky.listParCoins.Count, _sky.listParEatCoins.Count, _sky.listParEatItems.Count));
        // Appear effects hang under the coin they play on and so leave the pool's tree. A coin
        // owns one child, its model, so the children beyond that are effects on loan and must make
        // up the difference.
        var borrowed = coins.Sum(c => c.Transform.ChildCount - 1);
        Assert.Equal(objects, CountTree(_pool.Transform) + borrowed);
        Assert.Equal(0, _o.World.ExceptionCount);
    }
}
