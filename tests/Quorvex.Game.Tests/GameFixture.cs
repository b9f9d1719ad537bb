using Quorvex.Game.Content;
using Quorvex.Game.Core;
using Quorvex.Game.Track;
using Quorvex.Platform.Device;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Tests;

/// <summary>A fresh world with the game's statics reset and an in-memory store: the bare minimum for rules tests.</summary>
internal sealed class GameFixture
{
    public GameFixture(DateTime? now = null, string deviceId = "abcdefgh-1234", SystemLanguage language = SystemLanguage.English)
    {
        GameBoot.ResetStatics();
        Log = new MemoryLogSink();
        World = new World(7, Log);
        Clock = new ManualClock(now ?? new DateTime(2026, 3, 5, 10, 30, 0, DateTimeKind.Local));
        Device = new Device(Clock, deviceId, language);
        Store = new MemoryDataStore();
        Modules.world = World;
        Modules.device = Device;
        SaveLoadData.store = Store;
    }

    public World World { get; }
    public MemoryLogSink Log { get; }
    public ManualClock Clock { get; }
    public Device Device { get; }
    public MemoryDataStore Store { get; }

    public SceneObject Object(string name, SceneObject? parent = null) => new(World, name, parent?.Transform);

    /// <summary>The sky items and effect pools on a "PoolOthers" of their own, as the loading scene makes them.</summary>
    public HighItemsController SkyPool()
    {
        var pool = Object("PoolOthers");
        Modules.poolOthers = pool;
        return EffectsBuilder.BuildSkyItems(World, pool);
    }

    /// <summary>Runs frames; scaled game time moves by <paramref name="delta"/> each.</summary>
    public void Frames(int count, float delta = 1f / 60f)
    {
        for (var i = 0; i < count; i++) World.Frame(delta);
    }
}
