/*
 * Settles the picture and video folders from three sources in falling priority: the process
 * environment, the parsed user-dirs.dirs file, then a fixed name under the home folder. Resolve
 * reads the file once and hands the same dictionary to both lookups; nothing is kept between
 * calls. The returned paths are neither created nor checked for existence here.
 */
using Quorvex.Platform.Services;

namespace Quorvex.Desktop.Services;

/// <summary>
/// The user's picture and video folders as the desktop names them: XDG_PICTURES_DIR and
/// XDG_VIDEOS_DIR from the environment or ~/.config/user-dirs.dirs, else ~/Pictures and ~/Videos.
/// </summary>
internal static class XdgFolders
{
    public static UserFolders Resolve()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var dirs = ReadUserDirs(home);
        return new UserFolders(Folder("XDG_PICTURES_DIR", dirs, home, "Pictures"), Folder("XDG_VIDEOS_DIR", dirs, home, "Videos"));
    }

    /// <summary>
    /// The file's entry is consulted only when the variable is blank; a variable holding a relative
    /// path goes straight to the home fallback.
    /// </summary>
    private static string Folder(string name, Dictionary<string, string> dirs, string home, string fallback)
    {
        var value = Environment.GetEnvironmentVariable(name);
        if (string.IsNullOrWhiteSpace(value)) dirs.TryGetValue(name, out value);
        if (!string.IsNullOrWhiteSpace(value))
        {
            // Expanded before the rooted test, since "$HOME/Pictures" is not rooted but
            // "/home/u/Pictures" is.
            value = value.Replace("$HOME", home, StringComparison.Ordinal);
            if (Path.IsPathRooted(value)) return value;
        }
        return Path.Combine(home, fallback);
    }

    // Lines of the form XDG_PICTURES_DIR="$HOME/Pictures".
    private static Dictionary<string, string> ReadUserDirs(string home)
    {
        var dirs = new Dictionary<string, string>(StringComparer.Ordinal);
        var config = Environment.GetEnvironmentVariable("XDG_CONFIG_HOME");
        var path = Path.Combine(string.IsNullOrWhiteSpace(config) ? Path.Combine(home, ".config") : config, "user-dirs.dirs");
        try
        {
            // A missing or oversized file gives an empty dictionary, which sends both lookups to
            // their fallback.
            if (!File.Exists(path) || new FileInfo(path).Length > 64 * 1024) return dirs;
            foreach (var raw in File.ReadAllLines(path))
            {
                var line = raw.Trim();
                var eq = line.IndexOf('=', StringComparison.Ordinal);
                if (line.StartsWith('#') || eq <= 0) continue;
                // Splits at the first '=' only, and a repeated key keeps its last value.
                dirs[line[..eq].Trim()] = line[(eq + 1)..].Trim().Trim('"');
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Unreadable settings: the usual folders serve.
        }
        return dirs;
    }
}
