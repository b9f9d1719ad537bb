using Quorvex.Desktop;
using Quorvex.Desktop.Hosting;

var options = CommandLineOptions.Parse(args, out var error);
if (options is null)
{
    Console.Error.WriteLine("quorvex: " + error);
    Console.Error.WriteLine(CommandLineOptions.Usage);
    return 2;
}
if (options.Help)
{
    Console.WriteLine(CommandLineOptions.Usage);
    return 0;
}
// Verification touches no save folder: many workers run side by side.
if (options.ReplayWorker || (options.ReplayPath is not null && options.Headless)) return ReplayHost.Run(options);
// A daily window shares the save folder with the game that opened it; it keeps nothing in its store.
if (options.Daily || options.ReplayPath is not null) return DesktopHost.Run(DailyLauncher.SizedForReplay(options));
return StartChecks.Run(options, static o => o.RunsHeadless ? HeadlessHost.Run(o) : DesktopHost.Run(o));
