using Quorvex.Desktop.Text;
using Quorvex.Platform.Device;

namespace Quorvex.Desktop.Tests.Text;

/// <summary>The bundled fonts, loaded once for the tests that only read them.</summary>
internal static class TestFonts
{
    /// <summary>assets/fonts as copied next to the tests, or found by walking up to the repository.</summary>
    public static readonly string FontDirectory = FindDirectory();

    private static readonly Lazy<FontLibrary> s_library = new(() => new FontLibrary(FontDirectory, NullLogSink.Instance));

    public static FontLibrary Library => s_library.Value;

    public static TextLayoutCache NewCache(GlyphAtlas? atlas = null) => new(Library, atlas ?? new GlyphAtlas());

    private static string FindDirectory()
    {
        string copied = FontLibrary.DefaultDirectory;
        if (File.Exists(Path.Combine(copied, "sample-texts.txt")))
            return copied;
        for (DirectoryInfo? dir = new(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            string candidate = Path.Combine(dir.FullName, "assets", "fonts");
            if (File.Exists(Path.Combine(candidate, "sample-texts.txt")))
                return candidate;
        }
        throw new DirectoryNotFoundException("assets/fonts not found from " + AppContext.BaseDirectory);
    }
}
