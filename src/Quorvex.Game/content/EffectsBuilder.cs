using System.Numerics;
using Quorvex.Game.Track;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Physics;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

/// <summary>
/// The long-lived pools on <c>poolOthers</c>: the sky coins and sky power-ups of the flight trail,
/// and the eat and appear effects every pickup uses. Built once during loading; nothing here is
/// created during a run.
/// </summary>
public static class EffectsBuilder
{
    /// <summary>Enough for the trail from its far end to behind the runner, with room to spare.</summary>
    public const int SkyCoins = 24;
    public const int SkyItemsPerKind = 2;
    public const int EatCoinEffects = 8;
    public const int EatItemEffects = 4;
    public const int CoinAppearEffects = 12;
    /// <summary>The runner flies with its feet at 20 (its jetpack, trampoline and hoverbike heights); the trail runs through its middle.</summary>
    public const float TrailHeight = 21f;

    private const float CoinTrigger = 1.3f;
    private const float PickupTrigger = 1.8f;

    /// <summary>The power-ups and goods that may float beside the trail.</summary>
    public static readonly TypeItems[] SkyKinds =
    [
        TypeItems.magnet, TypeItems.sneaker, TypeItems.xpoint, TypeItems.jetpack, TypeItems.hoverbike,
        TypeItems.hoverboard, TypeItems.key, TypeItems.scoreBooster, TypeItems.headStart, TypeItems.mysteryBox,
    ];

    /// <summary>Puts the sky items and effect pools on <paramref name="poolOthers"/> and returns its controller.</summary>
    public static HighItemsController BuildSkyItems(World world, SceneObject poolOthers)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(poolOthers);
        var sky = poolOthers.GetComponent<HighItemsController>() ?? poolOthers.AddComponent<HighItemsController>();
        sky.heighItems = TrailHeight;
        var primitives = new TrackPrimitives();
        var models = new TrackPickupModels(primitives);
        var sounds = EffectsSounds.Make();

        var coins = Group(world, poolOthers, "SkyCoins");
        for (var i = 0; i < SkyCoins; i++)
            sky.listCoins.Add(SkyPickup(world, coins, "SkyCoin", TypeItems.coin, models, primitives));
        var items = Group(world, poolOthers, "SkyItems");
        for (var k = 0; k < SkyKinds.Length; k++)
        {
            for (var i = 0; i < SkyItemsPerKind; i++)
                sky.listItems.Add(SkyPickup(world, items, "Sky " + SkyKinds[k], SkyKinds[k], models, primitives));
        }

        var effects = Group(world, poolOthers, "Effects");
        for (var i = 0; i < EatCoinEffects; i++) sky.listParEatCoins.Add(EatCoin(world, effects, sounds));
        for (var i = 0; i < EatItemEffects; i++) sky.listParEatItems.Add(EatItem(world, effects, sounds));
        for (var i = 0; i < CoinAppearEffects; i++) sky.listParCoins.Add(CoinAppear(world, effects));
        // Their particle stores are made now rather than at their first use in a run.
        foreach (var particles in effects.GetComponentsInChildren<ParticleSystem>(true)) particles.Emit(0);
        return sky;
    }

    /// <summary>
    /// Adds the save-me clearing burst under <paramref name="reborn"/> (the run's <c>parReborn</c>):
    /// a wide ring and a gold shower that play with it.
    /// </summary>
    /// <summary>
    /// A one-shot greeting over the menu runner when the main scene first shows: a burst of
    /// confetti and a chime, then the object removes itself.
    /// </summary>
    public static SceneObject BuildArrivalBurst(World world, Transform parent, Vector3 position)
    {
        ArgumentNullException.ThrowIfNull(world);
        var sounds = EffectsSounds.Make();
        var burst = new SceneObject(world, "ParArrival", parent);
        burst.Transform.LocalPosition = position;
        burst.Transform.LocalEulerAngles = new Vector3(-90f, 0f, 0f);
        var particles = burst.AddComponent<ParticleSystem>();
        particles.Loop = false;
        particles.Duration = 0.8f;
        particles.EmissionRate = 0f;
        particles.Burst = 40;
        particles.MaxParticles = 40;
        particles.ConeAngle = 40f;
        particles.StartSpeed = new FloatRange(5f, 9f);
        particles.StartLifetime = new FloatRange(0.6f, 1f);
        particles.StartSize = new FloatRange(0.1f, 0.22f);
        particles.GravityModifier = 1.2f;
        particles.StartColor = new ColorRange(new Color4(1f, 0.85f, 0.2f), new Color4(0.35f, 0.8f, 1f));
        var once = burst.AddComponent<DestroyParticle>();
        once.listSound = [sounds.EatItem];
        once.timeMore = 0.5f;
        return burst;
    }

    public static void AddRebornBurst(World world, SceneObject reborn)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(reborn);
        var ring = Particles(world, reborn, "ClearRing", 0.5f);
        // Flat and outwards along the street: the shock that sweeps the obstacles away.
        ring.Transform.LocalEulerAngles = new Vector3(-90f, 0f, 0f);
        ring.Burst = 48;
        ring.MaxParticles = 48;
        ring.ConeAngle = 90f;
        ring.StartSpeed = new FloatRange(14f, 18f);
        ring.StartLifetime = new FloatRange(0.45f, 0.6f);
        ring.StartSize = new FloatRange(0.35f, 0.5f);
        ring.EndSizeFactor = 2.5f;
        ring.StartColor = new ColorRange(new Color4(1f, 1f, 1f, 0.9f), new Color4(0.55f, 0.9f, 1f, 0.8f));

        var shower = Particles(world, reborn, "ClearShower", 0.6f);
        shower.Transform.LocalEulerAngles = new Vector3(-90f, 0f, 0f);
        shower.Burst = 36;
        shower.MaxParticles = 36;
        shower.ConeAngle = 35f;
        shower.StartSpeed = new FloatRange(6f, 11f);
        shower.StartLifetime = new FloatRange(0.6f, 1f);
        shower.StartSize = new FloatRange(0.12f, 0.25f);
        shower.GravityModifier = 1.5f;
        shower.StartColor = new ColorRange(new Color4(1f, 0.85f, 0.2f), new Color4(1f, 0.55f, 0.15f));
    }

    // Laid out like a coin or pickup of a chunk: trigger on the root, the model as its first child.
    private static SceneObject SkyPickup(World world, SceneObject parent, string name, TypeItems kind, TrackPickupModels models,
        TrackPrimitives primitives)
    {
        var obj = new SceneObject(world, name, parent.Transform);
        var item = obj.AddComponent<ItemInformation>();
        item.typeItem = kind;
        item.heightItem = true;
        var box = obj.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        var trigger = kind == TypeItems.coin ? CoinTrigger : PickupTrigger;
        box.Size = new Vector3(trigger, trigger, trigger);
        var mesh = models.Of(kind);
        if (mesh is not null)
        {
            var model = new SceneObject(world, "Mesh", obj.Transform);
            var renderer = model.AddComponent<MeshRenderer>();
            renderer.Mesh = mesh;
            renderer.Material = kind is TypeItems.coin or TypeItems.key ? primitives.Shiny : primitives.Lit;
            item.meshShow = model;
            if (kind is TypeItems.coin or TypeItems.key) item.speedRotate = 180f;
        }
        obj.SetActive(false);
        return obj;
    }

    private static SceneObject EatCoin(World world, SceneObject parent, EffectsSounds sounds)
    {
        var obj = new SceneObject(world, "EatCoin", parent.Transform);
        obj.AddComponent<PlayParticle>().audioPlay = sounds.EatCoin;
        var sparks = Particles(world, obj, "Sparkle", 0.35f);
        sparks.Burst = 14;
        sparks.MaxParticles = 14;
        sparks.ConeAngle = 180f;
        sparks.StartSpeed = new FloatRange(2f, 5f);
        sparks.StartLifetime = new FloatRange(0.25f, 0.4f);
        sparks.StartSize = new FloatRange(0.08f, 0.16f);
        sparks.EndSizeFactor = 0.3f;
        sparks.StartColor = new ColorRange(new Color4(1f, 0.92f, 0.45f), new Color4(1f, 1f, 0.9f));
        var flash = Particles(world, obj, "Flash", 0.2f);
        flash.Burst = 2;
        flash.MaxParticles = 2;
        flash.StartSpeed = 0f;
        flash.StartLifetime = 0.18f;
        flash.StartSize = 0.7f;
        flash.EndSizeFactor = 2f;
        flash.StartColor = new Color4(1f, 0.95f, 0.7f, 0.8f);
        return obj;
    }

    private static SceneObject EatItem(World world, SceneObject parent, EffectsSounds sounds)
    {
        var obj = new SceneObject(world, "EatItem", parent.Transform);
        obj.AddComponent<PlayParticle>().audioPlay = sounds.EatItem;
        var burst = Particles(world, obj, "Burst", 0.5f);
        burst.Burst = 28;
        burst.MaxParticles = 28;
        burst.ConeAngle = 180f;
        burst.StartSpeed = new FloatRange(3f, 7f);
        burst.StartLifetime = new FloatRange(0.35f, 0.55f);
        burst.StartSize = new FloatRange(0.12f, 0.26f);
        burst.EndSizeFactor = 0.4f;
        burst.StartColor = new ColorRange(new Color4(0.45f, 0.9f, 1f), new Color4(1f, 0.5f, 0.9f));
        var glow = Particles(world, obj, "Glow", 0.3f);
        glow.Burst = 3;
        glow.MaxParticles = 3;
        glow.StartSpeed = 0f;
        glow.StartLifetime = 0.28f;
        glow.StartSize = 1.2f;
        glow.EndSizeFactor = 2.2f;
        glow.StartColor = new Color4(1f, 1f, 1f, 0.7f);
        return obj;
    }

    private static SceneObject CoinAppear(World world, SceneObject parent)
    {
        var sparks = Particles(world, parent, "CoinAppear", 0.3f);
        sparks.Burst = 8;
        sparks.MaxParticles = 8;
        sparks.ConeAngle = 180f;
        sparks.ShapeRadius = 0.3f;
        sparks.StartSpeed = new FloatRange(0.5f, 1.5f);
        sparks.StartLifetime = new FloatRange(0.2f, 0.35f);
        sparks.StartSize = new FloatRange(0.1f, 0.2f);
        sparks.EndSizeFactor = 0.2f;
        sparks.StartColor = new ColorRange(Color4.White, new Color4(1f, 0.9f, 0.5f));
        return sparks.GameObject;
    }

    private static ParticleSystem Particles(World world, SceneObject parent, string name, float duration)
    {
        var obj = new SceneObject(world, name, parent.Transform);
        var particles = obj.AddComponent<ParticleSystem>();
        particles.PlayOnAwake = false;
        particles.Loop = false;
        particles.Duration = duration;
        particles.EmissionRate = 0f;
        return particles;
    }

    private static SceneObject Group(World world, SceneObject parent, string name) => new(world, name, parent.Transform);
}
