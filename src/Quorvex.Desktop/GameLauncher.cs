using Quorvex.Desktop.Hosting;
using Quorvex.Desktop.Showcase;
using Quorvex.Platform.Scene;

namespace Quorvex.Desktop;

/// <summary>
/// The one place that decides what a world runs: the game or the renderer's showcase. Until the
/// game can boot, everything starts the showcase.
/// </summary>
internal static class GameLauncher
{
    /// <summary>Set to true once the game's boot entry point exists and <see cref="StartGame"/> calls it.</summary>
    public const bool GameBoots = false;

    public static void Launch(World world, CommandLineOptions options, DesktopContext context)
    {
        if (options.Showcase || !GameBoots)
        {
            ShowcaseScene.Build(world, context);
            return;
        }
        StartGame(world, options);
    }

    private static void StartGame(World world, CommandLineOptions options)
    {
        // Quorvex.Game.GameBoot.Configure(world, options);
        // Quorvex.Game.GameBoot.Start(world);
        _ = world;
        _ = options;
    }
}
