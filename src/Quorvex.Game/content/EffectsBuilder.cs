using System.Numerics;
using Quorvex.Game.Track;
using Quorvex.Platform.Animation;
using Quorvex.Platform.Audio;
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

    // The eat effects' bursts and the coin's appearing sparks.
    private static readonly BurstLook s_coinSparkle = new("Sparkle", 0.35f, Count: 14, Cone: 180f, Speed: new(2f, 5f),
        Lifetime: new(0.25f, 0.4f), Size: new(0.08f, 0.16f), EndSize: 0.3f,
        Colour: new(new Color4(1f, 0.92f, 0.45f), new Color4(1f, 1f, 0.9f)));
    private static readonly BurstLook s_coinFlash = new("Flash", 0.2f, Count: 2, Speed: 0f, Lifetime: 0.18f, Size: 0.7f, EndSize: 2f,
        Colour: new Color4(1f, 0.95f, 0.7f, 0.8f));
    private static readonly BurstLook s_itemBurst = new("Burst", 0.5f, Count: 28, Cone: 180f, Speed: new(3f, 7f),
        Lifetime: new(0.35f, 0.55f), Size: new(0.12f, 0.26f), EndSize: 0.4f,
        Colour: new(new Color4(0.45f, 0.9f, 1f), new Color4(1f, 0.5f, 0.9f)));
    private static readonly BurstLook s_itemGlow = new("Glow", 0.3f, Count: 3, Speed: 0f, Lifetime: 0.28f, Size: 1.2f, EndSize: 2.2f,
        Colour: new Color4(1f, 1f, 1f, 0.7f));
    private static readonly BurstLook s_coinAppear = new("CoinAppear", 0.3f, Count: 8, Cone: 180f, Radius: 0.3f, Speed: new(0.5f, 1.5f),
        Lifetime: new(0.2f, 0.35f), Size: new(0.1f, 0.2f), EndSize: 0.2f, Colour: new(Color4.White, new Color4(1f, 0.9f, 0.5f)));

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
        for (var i = 0; i < EatCoinEffects; i++)
            sky.listParEatCoins.Add(EatEffect(world, effects, "EatCoin", sounds.EatCoin, s_coinSparkle, s_coinFlash));
        for (var i = 0; i < EatItemEffects; i++)
            sky.listParEatItems.Add(EatEffect(world, effects, "EatItem", sounds.EatItem, s_itemBurst, s_itemGlow));
        for (var i = 0; i < CoinAppearEffects; i++) sky.listParCoins.Add(Burst(world, effects.Transform, s_coinAppear).GameObject);
        // Their particle stores are made now rather than at their first use in a run.
        foreach (var particles in effects.GetComponentsInChildren<ParticleSystem>(true)) particles.Emit(0);
        return sky;
    }

    /// <summary>
    /// A one-shot greeting over the menu runner when the main scene first shows: a burst of
    /// confetti and a chime, then the object removes itself.
    /// </summary>
    public static SceneObject BuildArrivalBurst(World world, Transform parent, Vector3 position)
    {
        ArgumentNullException.ThrowIfNull(world);
        var sounds = EffectsSounds.Make();
        var particles = Burst(world, parent, new("ParArrival", 0.8f, Count: 40, Cone: 40f, Speed: new(5f, 9f), Lifetime: new(0.6f, 1f),
            Size: new(0.1f, 0.22f), Gravity: 1.2f, Colour: new(new Color4(1f, 0.85f, 0.2f), new Color4(0.35f, 0.8f, 1f))));
        particles.PlayOnAwake = true;
        var burst = particles.GameObject;
        burst.Transform.LocalPosition = position;
        burst.Transform.LocalEulerAngles = new Vector3(-90f, 0f, 0f);
        var once = burst.AddComponent<DestroyParticle>();
        once.listSound = [sounds.EatItem];
        once.timeMore = 0.5f;
        return burst;
    }

    /// <summary>
    /// Adds the save-me clearing burst under <paramref name="reborn"/> (the run's <c>parReborn</c>):
    /// a wide ring and a gold shower that play with it.
    /// </summary>
    public static void AddRebornBurst(World world, SceneObject reborn)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(reborn);
        // Flat and outwards along the street: the shock that sweeps the obstacles away.
        var ring = Burst(world, reborn.Transform, new("ClearRing", 0.5f, Count: 48, Cone: 90f, Speed: new(14f, 18f), Lifetime: new(0.45f, 0.6f),
            Size: new(0.35f, 0.5f), EndSize: 2.5f, Colour: new(new Color4(1f, 1f, 1f, 0.9f), new Color4(0.55f, 0.9f, 1f, 0.8f))));
        ring.Transform.LocalEulerAngles = new Vector3(-90f, 0f, 0f);
        var shower = Burst(world, reborn.Transform, new("ClearShower", 0.6f, Count: 36, Cone: 35f, Speed: new(6f, 11f), Lifetime: new(0.6f, 1f),
            Size: new(0.12f, 0.25f), Gravity: 1.5f, Colour: new(new Color4(1f, 0.85f, 0.2f), new Color4(1f, 0.55f, 0.15f))));
        shower.Transform.LocalEulerAngles = new Vector3(-90f, 0f, 0f);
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

    // An eat effect: its sound and two bursts that play together.
    private static SceneObject EatEffect(World world, SceneObject parent, string name, AudioClip sound, in BurstLook main, in BurstLook glow)
    {
        var obj = new SceneObject(world, name, parent.Transform);
        obj.AddComponent<PlayParticle>().audioPlay = sound;
        Burst(world, obj.Transform, main);
        Burst(world, obj.Transform, glow);
        return obj;
    }

    /// <summary>
    /// A one-shot burst: its object's name, its seconds, how many leave at once (the pool holds just
    /// those), their speed, life, size and colour; the rest as the particle defaults unless given.
    /// </summary>
    private readonly record struct BurstLook(string Name, float Duration, int Count, FloatRange Speed, FloatRange Lifetime, FloatRange Size,
        ColorRange Colour, float Cone = 25f, float EndSize = 1f, float Gravity = 0f, float Radius = 0f);

    // Waits to be played, emits only its burst.
    private static ParticleSystem Burst(World world, Transform parent, in BurstLook look)
    {
        var obj = new SceneObject(world, look.Name, parent);
        var particles = obj.AddComponent<ParticleSystem>();
        particles.PlayOnAwake = false;
        particles.Loop = false;
        particles.Duration = look.Duration;
        particles.EmissionRate = 0f;
        particles.Burst = look.Count;
        particles.MaxParticles = look.Count;
        particles.ConeAngle = look.Cone;
        particles.ShapeRadius = look.Radius;
        particles.StartSpeed = look.Speed;
        particles.StartLifetime = look.Lifetime;
        particles.StartSize = look.Size;
        particles.EndSizeFactor = look.EndSize;
        particles.GravityModifier = look.Gravity;
        particles.StartColor = look.Colour;
        return particles;
    }

    private static SceneObject Group(World world, SceneObject parent, string name) => new(world, name, parent.Transform);
}
