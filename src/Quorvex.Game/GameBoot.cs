using Quorvex.Game.Content;
using Quorvex.Game.Content.Music;
using Quorvex.Game.Core;
using Quorvex.Game.Hosting;
using Quorvex.Game.Ui;
using Quorvex.Platform.Device;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Storage;
using Quorvex.Platform.Ui;

namespace Quorvex.Game;

/// <summary>Wires the game into a world: registers its scenes and starts the first one.</summary>
public static class GameBoot
{
    public const string FirstScene = LoadingSceneBuilder.SceneName;
    public const string MainScene = MainGameSceneBuilder.SceneName;

    /// <summary>Restores every static field of the game to its process-start value.</summary>
    public static void ResetStatics()
    {
        Modules.ResetStatics();
        AllLanguages.ResetStatics();
    }

    /// <summary>
    /// Takes the services the host put in <c>world.Services</c>, hands the engine the game's
    /// commands and registers the game's scenes.
    /// </summary>
    public static void Configure(World world)
    {
        Modules.world = world;
        world.Input.UseActions(GameKey.Controls);
        Modules.device = world.Services.Find<Device>();
        world.Services.Set<ILabelFontResolver>(new CurrentLanguageFonts());

        var store = world.Services.Find<KeyValueStore>();
        // The saved data goes through the world's own store: the next world cannot see this one's.
        world.Services.Set<IDataStore>(store is null ? new MemoryDataStore() : new KeyValueStoreDataStore(store));
        if (world.Services.Find<StoreProblem>() is { } problem)
        {
            // The host has logged it already; the loading screen shows it.
            Modules.storeProblem = problem.Message;
        }
        else if (store is null)
        {
            Modules.storeProblem = "Progress cannot be saved: no save store was given; it is kept only until the game closes.";
            world.Log.Error(Modules.storeProblem);
        }

        if (world.Services.Find<GameLaunchOptions>() is { } launch)
        {
            if (!string.IsNullOrEmpty(launch.ServerAddress)) Modules.SetScoreServerAddress(launch.ServerAddress);
            Modules.forcedLanguageCode = launch.LanguageCode ?? "";
        }

        world.Scenes.Register(FirstScene, LoadingSceneBuilder.Build);
        world.Scenes.Register(MainScene, MainGameSceneBuilder.Steps);
        world.Scenes.SceneLoaded += scene =>
        {
            // Awake, with the scene's references in Modules, and not yet started: the first menu finds every declared pool made.
            if (scene.Name == MainScene) DeclaredPools.PrepareAll(world);
        };
    }

    public static void Start(World world) => world.Scenes.LoadScene(FirstScene);

    /// <summary>
    /// The process-wide part of loading (the runtime's cast cache, the soundtrack's scores and their
    /// renders), started on a worker while the host opens its window; the first world's loading
    /// scene then finds it done, or waits for the rest where it needs it.
    /// </summary>
    public static Task WarmUpInBackground(ILogSink log) => Task.Run(() =>
    {
        try
        {
            RuntimeWarmup.FillCastCache();
            MusicLibrary.Shared(log);
        }
        catch (Exception e)
        {
            // Each part is done again, in the open, where it is needed.
            log.Warn("warming up in the background failed: " + e.Message);
        }
    });

    /// <summary>True once the main screen is up.</summary>
    public static bool IsBooted(World world) =>
        !world.Scenes.IsLoading && world.Scenes.ActiveScene.Name == MainScene;
}
