/*
 * Parses the command line and picks a host; bad options exit with 2, help with 0, otherwise the
 * host's result.
 */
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
return options.RunsHeadless ? HeadlessHost.Run(options) : DesktopHost.Run(options);
