/*
 * Checks when a pickup's model appears, hides and spins as it nears and passes the runner, who
 * stands at z = 0. Decided makes a pickup and calls CallStart, which settles whether it shows at
 * once or waits. The tests then move the pickup or set static flight flags in Modules, run fixed
 * steps and read the model's state. The sky pool must exist because the appear effects come from
 * its listParCoins.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Track;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Tests.Obstacles;

[Collection("Modules")]
public sealed class PickupPassTests
{
    private readonly ObstaclesFixture _o = new();
    private readonly HighItemsController _sky;

    public PickupPassTests()
    {
        _sky = _o.F.SkyPool();
    }

    /// <summary>
    /// High pickups sit at y = 20 and others at y = 1. CallStart runs before the caller sets any
    /// flight flag, so the flags are tested on the later steps and not on this first decision.
    /// </summary>
    private ItemInformation Decided(TypeItems kind, float z, bool high = false)
    {
        var item = _o.Item(kind, new Vector3(0f, high ? 20f : 1f, z), high: high);
        item.CallStart();
        return item;
    }

    /// <summary>
    /// Reads the first child, which is where the fixture puts the model; an effect lent to the
    /// pickup must therefore not take that place.
    /// </summary>
    private static bool ModelShown(ItemInformation item) => item.Transform.GetChild(0).GameObject.ActiveSelf;

    private int PlayingAppearEffects() => _sky.listParCoins.Count(e => e.GetComponent<ParticleSystem>()!.IsPlaying);

    [Fact]
    public void A_coin_pops_in_with_its_effect_once_within_the_show_range()
    {
        var coin = Decided(TypeItems.coin, 80f);
        Assert.True(coin.startNow);
        Assert.True(coin.checkShowItems);
        Assert.False(ModelShown(coin));

        // The range includes its end: 0.1 beyond it the coin stays hidden, and exactly on it the
        // coin pops in.
        coin.Transform.Position = new Vector3(0f, 1f, Modules.rangeShowCoin + 0.1f);
        _o.Steps(1);
        Assert.False(ModelShown(coin));

        coin.Transform.Position = new Vector3(0f, 1f, Modules.rangeShowCoin);
        _o.Steps(1);
        Assert.True(ModelShown(coin));
        Assert.False(coin.checkShowItems);
        Assert.Equal(1, PlayingAppearEffects());
    }

    [Fact]
    public void A_coin_already_level_with_the_runner_never_pops_in_and_low_effects_skip_the_sparkle()
    {
        var behind = Decided(TypeItems.coin, 80f);
        // Jumps from 80 to the runner's own z without a step in between, so the coin is never seen
        // inside the show range ahead of the runner.
        behind.Transform.Position = new Vector3(0f, 1f, 0f);
        _o.Steps(2);
        Assert.False(ModelShown(behind));

        // At this setting the model still appears at 40 but no particle effect is started for it.
        Modules.reducedEffect = 2;
        var plain = Decided(TypeItems.coin, 40f);
        _o.Steps(1);
        Assert.True(ModelShown(plain));
        Assert.Equal(0, PlayingAppearEffects());
    }

    /// <summary>
    /// A ground coin stays hidden during a rocket or cable flight but not during a trampoline jump.
    /// A high pickup stays hidden with no flag set and appears with the rocket or the jumper.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false, true)]
    [InlineData(false, true, false, false, false)]
    [InlineData(false, false, true, false, false)]
    [InlineData(false, false, false, true, true)]
    [InlineData(true, false, false, false, false)]
    [InlineData(true, true, false, false, true)]
    [InlineData(true, false, false, true, true)]
    public void Ground_coins_wait_out_flights_and_high_pickups_wait_for_one(bool high, bool rocket, bool cable, bool jumper, bool popsIn)
    {
        var item = Decided(TypeItems.coin, 40f, high);
        Modules.useRocket = rocket;
        Modules.useCable = cable;
        Modules.useJumper = jumper;
        _o.Steps(2);
        Assert.Equal(popsIn, ModelShown(item));
    }

    [Fact]
    public void Other_pickups_show_at_once_and_hide_once_behind_the_runner()
    {
        var key = Decided(TypeItems.key, 80f);
        Assert.True(ModelShown(key));
        Assert.False(key.checkShowItems);

        // A pickup exactly at the back limit already counts as passed: the whole object is
        // switched off, not just its model.
        key.Transform.Position = new Vector3(0f, 1f, -Modules.rangeHireBack);
        _o.Steps(1);
        Assert.False(key.GameObject.ActiveSelf);
        Assert.False(key.startNow);
    }

    [Fact]
    public void A_pickup_model_spins_by_its_speed_each_step_and_turns_back_when_reset()
    {
        var key = Decided(TypeItems.key, 80f);
        key.speedRotate = 90f;
        // Ten steps of 0.02 s at 90 degrees a second turn the model by 90 x 0.2 = 18 degrees.
        _o.Steps(10);
        var angle = MathUtil.ToEuler(key.meshShow!.Transform.LocalRotation).Y;
        Assert.Equal(18f, angle, 2);

        key.ResetItem();
        Assert.Equal(Quaternion.Identity, key.meshShow.Transform.LocalRotation);
    }
}
