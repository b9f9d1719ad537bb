namespace Quorvex.Desktop.Hosting;

/// <summary>
/// Where saves live: --data-dir, else $XDG_DATA_HOME/quorvex, else ~/.local/share/quorvex. Always
/// an absolute path; with no usable home folder the program refuses rather than saving into
/// whatever folder it was started from.
/// </summary>
internal static class DataFolder
{
    public const string AppFolder = "quorvex";

    public static string? Resolve(string? fromCommandLine, out string? error) =>
        Resolve(fromCommandLine, Environment.GetEnvironmentVariable, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), out error);

    /// <param name="environment">Reads an environment variable.</param>
    /// <param name="accountHome">The account's home as the system knows it, used when HOME is not set.</param>
    public static string? Resolve(string? fromCommandLine, Func<string, string?> environment, string? accountHome, out string? error)
    {
        ArgumentNullException.ThrowIfNull(environment);
        error = null;
        if (!string.IsNullOrWhiteSpace(fromCommandLine)) return Path.GetFullPath(fromCommandLine);
        var xdg = environment("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, AppFolder);
        var home = environment("HOME");
        // An account the system knows no home for gets the root folder from the runtime: no place for saves.
        if (string.IsNullOrWhiteSpace(home) || !Path.IsPathRooted(home)) home = accountHome is "/" ? null : accountHome;
        if (!string.IsNullOrWhiteSpace(home) && Path.IsPathRooted(home)) return Path.Combine(home, ".local", "share", AppFolder);
        error = "no folder for saves: HOME and XDG_DATA_HOME are not set to absolute paths; give one with --data-dir DIR";
        return null;
    }
}
