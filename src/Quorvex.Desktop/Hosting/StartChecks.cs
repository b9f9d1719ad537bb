using Quorvex.Platform.Storage;

namespace Quorvex.Desktop.Hosting;

/// <summary>
/// What must hold before a window opens or a save is read: a data folder with an absolute path,
/// no other game on it, and (for a window) a display. Each failure is one line and exit status 1.
/// </summary>
internal static class StartChecks
{
    public static int Run(CommandLineOptions options, Func<CommandLineOptions, int> run)
    {
        ArgumentNullException.ThrowIfNull(options);
        ArgumentNullException.ThrowIfNull(run);
        if (options.UiSample) return WithDisplay(options, run);
        var dataDir = DataFolder.Resolve(options.DataDir, out var problem);
        if (dataDir is null) return Refuse(problem!);
        options = options with { DataDir = dataDir };
        switch (DataFolderLock.TryTake(dataDir, out var held, out problem))
        {
            case DataFolderLock.Outcome.Busy:
                return Refuse("the game is already running on " + dataDir + "; close it first");
            case DataFolderLock.Outcome.Unavailable:
                // A folder where no lock file can be made is one where no save can be written either.
                Console.Error.WriteLine("[warn] " + problem);
                break;
        }
        using (held)
        {
            return WithDisplay(options, run);
        }
    }

    private static int WithDisplay(CommandLineOptions options, Func<CommandLineOptions, int> run)
    {
        if (options.RunsHeadless) return run(options);
        using var display = DisplayCheck.Open(out var noDisplay);
        return display is null ? Refuse(noDisplay!) : run(options);
    }

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine("quorvex: " + reason);
        return 1;
    }
}
