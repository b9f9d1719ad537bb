using Quorvex.Platform.Scene;

namespace Quorvex.Game;

/// <summary>Wires the game into a world: registers its scenes and starts the first one.</summary>
public static class GameBoot
{
    public const string FirstScene = "Boot";

    /// <summary>Restores every static field of the game to its process-start value.</summary>
    public static void ResetStatics()
    {
    }

    /// <summary>Registers the game's scene builders; services are already in <c>world.Services</c>.</summary>
    public static void Configure(World world) =>
        world.Scenes.Register(FirstScene, static w => _ = new SceneObject(w, "BootRoot"));

    public static void Start(World world) => world.Scenes.LoadScene(FirstScene);

    /// <summary>True once the main screen is up.</summary>
    public static bool IsBooted(World world) =>
        !world.Scenes.IsLoading && world.Scenes.ActiveScene.Name == FirstScene;
}
