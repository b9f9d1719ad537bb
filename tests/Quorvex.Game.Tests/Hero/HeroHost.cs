using System.Numerics;
using Quorvex.Game.Content;
using Quorvex.Game.Hosting;
using Quorvex.Game.Core;
using Quorvex.Game.Runner;
using Quorvex.Game.Tests.MainScreen;
using Quorvex.Game.Track;
using Quorvex.Platform.Physics;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Tests.Hero;

/// <summary>
/// A booted game in a run, with the street ahead emptied so each test lays its own obstacles and
/// pickups. They ride on the newest chunk, so the track brings them to the runner at its own speed.
/// </summary>
internal sealed class HeroHost : IDisposable
{
    /// <param name="wornModels">Hands the worn power-up models to the run, as the scene does.</param>
    /// <param name="gameBackdrop">Covers the bonus-road jump with the game's own backdrop instead of the scene's.</param>
    /// <param name="dataDir">Saves into this folder, so a later host can open what this one stored.</param>
    /// <param name="beforeBoot">Runs on the host before it boots (a sound backend, say).</param>
    public HeroHost(bool wornModels = false, bool gameBackdrop = true, string? dataDir = null, Action<GameHost>? beforeBoot = null)
    {
        M = new MainScreenHost(dataDir: dataDir, beforeBoot: beforeBoot);
        if (wornModels)
        {
            var set = PowerUpModels.Build(World, null);
            Modules.itemShoeLeft = set.ShoeLeft;
            Modules.itemShoeRight = set.ShoeRight;
            Modules.itemMagnet = set.Magnet;
            Modules.itemRocket = set.Rocket;
            Modules.itemCable = set.Cable;
        }
        if (gameBackdrop)
        {
            var canvas = World.FindObject(MainGameSceneBuilder.CanvasName) ?? throw new InvalidOperationException("no main canvas");
            Modules.panelBGEffectBonus = BonusBackdrop.Build(World, canvas);
        }
        M.StartRun();
        ClearStreet();
        M.Settle();
        Ground = Hero.Transform.Position.Y;
    }

    public MainScreenHost M { get; }

    public World World => M.World;

    public HeroController Hero => M.Hero;

    public TerrainController Track => World.FindObjectOfType<TerrainController>() ?? throw new InvalidOperationException("no track");

    /// <summary>Height of the street the runner stands on.</summary>
    public float Ground { get; }

    public Vector3 Position => Hero.Transform.Position;

    /// <summary>Hides every barrier and pickup the track has laid.</summary>
    public void ClearStreet()
    {
        foreach (var barrier in World.FindObjectsOfType<BarrierController>()) barrier.GameObject.SetActive(false);
        foreach (var item in World.FindObjectsOfType<ItemInformation>()) item.GameObject.SetActive(false);
    }

    /// <summary>Runs while keeping the street free of barriers and pickups (other than the test's own), so the runner can run on undisturbed.</summary>
    public void RunClear(float seconds)
    {
        var frames = (int)MathF.Ceiling(seconds / GameHost.DefaultDelta);
        for (var i = 0; i < frames; i++)
        {
            Frames(1);
            var chunks = Track.listShowTerrain;
            for (var c = 0; c < chunks.Count; c++)
            {
                foreach (var barrier in chunks[c].GetComponentsInChildren<BarrierController>()) Hide(barrier.GameObject);
                foreach (var item in chunks[c].GetComponentsInChildren<ItemInformation>()) Hide(item.GameObject);
            }
        }
    }

    private static void Hide(SceneObject obj)
    {
        if (!obj.Name.StartsWith("Test", StringComparison.Ordinal)) obj.SetActive(false);
    }

    /// <summary>The kinds of the timer panels on the HUD that are not closing.</summary>
    public List<TypeItems> Panels()
    {
        var kinds = new List<TypeItems>();
        var stack = Modules.containMesItems!.Transform;
        for (var i = 0; i < stack.ChildCount; i++)
        {
            var panel = stack.GetChild(i).GameObject.GetComponent<PanelShowUseItem>();
            if (panel is { IsDestroyed: false, IsClosing: false }) kinds.Add(panel.codeItemNow);
        }
        return kinds;
    }

    public PanelShowUseItem Panel(TypeItems kind)
    {
        var stack = Modules.containMesItems!.Transform;
        for (var i = 0; i < stack.ChildCount; i++)
        {
            var panel = stack.GetChild(i).GameObject.GetComponent<PanelShowUseItem>();
            if (panel is { IsDestroyed: false } && panel.codeItemNow == kind) return panel;
        }
        throw new InvalidOperationException("no timer panel for " + kind);
    }

    /// <summary>True when a worn model of that name is on the runner and shown.</summary>
    public bool Wears(string name) => Modules.GetChildObject(Hero.GameObject, name) is { ActiveInHierarchy: true, IsDestroyed: false };

    /// <summary>A barrier part (unit box scaled to <paramref name="size"/>) standing on the street, centred in z at <paramref name="z"/>.</summary>
    public BarrierInformation Barrier(int lane, float z, Vector3 size, TypeBarrier type = TypeBarrier.normal, TypeFalling falling = TypeFalling.back)
    {
        var obj = new SceneObject(World, "TestBarrier");
        obj.Layer = GameLayers.Barrier;
        obj.Transform.Position = new Vector3(lane * Hero.moveLeftRight, Ground + size.Y * 0.5f, z);
        obj.Transform.LocalScale = size;
        obj.AddComponent<BoxCollider>();
        obj.AddComponent<BarrierController>().lengthBarrier = size.Z;
        var info = obj.AddComponent<BarrierInformation>();
        info.typeBarrier = type;
        info.typeFalling = falling;
        Ride(obj);
        return info;
    }

    /// <summary>A pickup trigger in a lane at the runner's waist, z ahead.</summary>
    public ItemInformation Pickup(TypeItems kind, int lane, float z)
    {
        var obj = new SceneObject(World, "Test" + kind);
        obj.Transform.Position = new Vector3(lane * Hero.moveLeftRight, Ground + 1f, z);
        obj.AddComponent<BoxCollider>().IsTrigger = true;
        new SceneObject(World, "Mesh", obj.Transform);
        var item = obj.AddComponent<ItemInformation>();
        item.typeItem = kind;
        item.startNow = true;
        Ride(obj);
        return item;
    }

    /// <summary>Puts an object on the newest chunk so that it comes at the runner with the street.</summary>
    public void Ride(SceneObject obj) => obj.Transform.SetParent(Track.listShowTerrain[^1].Transform, true);

    public void Frames(int count) => M.Host.StepFrames(count);

    public void Seconds(float seconds) => M.Host.StepSeconds(seconds);

    public bool Until(Func<bool> condition, float seconds = 5f) => M.Host.StepUntil(condition, seconds);

    /// <summary>Runs until the save-me offer shows; false if it does not within the time.</summary>
    public bool UntilSaveMe(float seconds = 5f) => Until(() => Modules.mesSaveMeBox is { ActiveSelf: true }, seconds);

    public void Dispose() => M.Dispose();
}
