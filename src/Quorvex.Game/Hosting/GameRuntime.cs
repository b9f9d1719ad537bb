using Quorvex.Platform.Device;
using Quorvex.Platform.Net;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Storage;

namespace Quorvex.Game.Hosting;

/// <summary>The platform pieces a host hands to the game.</summary>
public sealed record GameRuntimeSetup
{
    public required ILogSink Log { get; init; }
    public required KeyValueStore Store { get; init; }
    public required IWebClient Web { get; init; }
    public required Device Device { get; init; }
    public required GameLaunchOptions Launch { get; init; }
    public int Seed { get; init; }
    public string? StoreProblem { get; init; }
    /// <summary>Adverts, social network, recorder, reminders and location; null for none of them.</summary>
    public GameServices? Services { get; init; }
}

/// <summary>Builds a world that runs the game; shared by the desktop program and the headless host.</summary>
public static class GameRuntime
{
    public const string StoreFileName = "quorvex.db";

    /// <summary>
    /// Opens the save store in <paramref name="dataDir"/>; a folder that cannot be written gives a
    /// store in memory with whatever could be read there, and a problem text.
    /// </summary>
    public static KeyValueStore OpenStore(string dataDir, ILogSink log, out string? problem) =>
        KeyValueStore.OpenOrInMemory(Path.Combine(dataDir, StoreFileName), log, out problem);

    public static World CreateWorld(GameRuntimeSetup setup)
    {
        GameBoot.ResetStatics();
        var world = new World(setup.Seed, setup.Log);
        world.Services.Set(setup.Log);
        world.Services.Set(setup.Store);
        world.Services.Set(setup.Web);
        world.Services.Set(setup.Device);
        world.Services.Set(setup.Device.Clock);
        world.Services.Set(setup.Launch);
        setup.Services?.RegisterIn(world.Services);
        if (setup.StoreProblem is { } problem) world.Services.Set(new StoreProblem(problem));
        world.ScreenWidth = setup.Device.ScreenWidth;
        world.ScreenHeight = setup.Device.ScreenHeight;
        GameBoot.Configure(world);
        return world;
    }
}
