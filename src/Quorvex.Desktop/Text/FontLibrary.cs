using HbLanguage = HarfBuzzSharp.Language;
using Quorvex.Platform.Device;

namespace Quorvex.Desktop.Text;

/// <summary>
/// Loads the bundled font subsets once and hands out, per language index (0 English … 10 Vietnamese)
/// and slot, the chain of faces that language draws with. A missing or damaged file is logged and
/// left out of the chains; with every file gone the chains hold only the built-in box face.
/// </summary>
public sealed class FontLibrary : IDisposable
{
    private const long MaxFileBytes = 64L * 1024 * 1024;

    private readonly List<FontFace> _faces = [];
    private readonly FontChain[] _chains = new FontChain[FontFamilies.LanguageCount * 2];
    private readonly HbLanguage[] _languages = new HbLanguage[FontFamilies.LanguageCount];
    private bool _disposed;

    /// <summary>Loads the fonts from <paramref name="directory"/>, logging every file that cannot be used.</summary>
    public FontLibrary(string directory, ILogSink log)
    {
        ArgumentNullException.ThrowIfNull(directory);
        ArgumentNullException.ThrowIfNull(log);

        int families = FontFamilies.Files.Length;
        var byFamily = new FontFace?[families, 2];
        for (int family = 0; family < families; family++)
        {
            for (int slot = 0; slot < 2; slot++)
                byFamily[family, slot] = Load(Path.Combine(directory, FontFamilies.Files[family][slot]), log);
        }
        BuiltIn = FontFace.CreateBuiltIn(_faces.Count);
        _faces.Add(BuiltIn);
        if (_faces.Count == 1)
            log.Error("no font could be loaded from " + directory + "; text draws as boxes");

        for (int lang = 0; lang < FontFamilies.LanguageCount; lang++)
        {
            _languages[lang] = new HbLanguage(FontFamilies.LanguageTags[lang]);
            for (int slot = 0; slot < 2; slot++)
                _chains[lang * 2 + slot] = BuildChain(byFamily, lang, slot);
        }
    }

    /// <summary>Where the program finds its bundled fonts (copied next to it as assets/fonts).</summary>
    public static string DefaultDirectory => Path.Combine(AppContext.BaseDirectory, "assets", "fonts");

    /// <summary>Every face, loaded files first and the built-in box last; a face's index is its <see cref="FontFace.Id"/>.</summary>
    public IReadOnlyList<FontFace> Faces => _faces;

    /// <summary>The face that draws hollow boxes for characters no font has.</summary>
    public FontFace BuiltIn { get; }

    /// <summary>The faces a language draws with in a slot. An index outside 0–10 falls back to English.</summary>
    public FontChain GetChain(int languageIndex, FontSlot slot)
    {
        if ((uint)languageIndex >= FontFamilies.LanguageCount)
            languageIndex = 0;
        return _chains[languageIndex * 2 + (slot == FontSlot.B ? 1 : 0)];
    }

    internal HbLanguage ShapingLanguage(int languageIndex) =>
        _languages[(uint)languageIndex < FontFamilies.LanguageCount ? languageIndex : 0];

    private FontFace? Load(string path, ILogSink log)
    {
        string name = Path.GetFileName(path);
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists)
            {
                log.Warn("font " + name + " is missing; its languages use a fallback face");
                return null;
            }
            if (info.Length > MaxFileBytes)
            {
                log.Warn("font " + name + " is too large to be a bundled subset; skipped");
                return null;
            }
            byte[] bytes = File.ReadAllBytes(path);
            FontFace? face = FontFace.TryCreate(_faces.Count, name, bytes, out string? problem);
            if (face is null)
            {
                log.Warn("font " + name + " is unusable (" + problem + "); its languages use a fallback face");
                return null;
            }
            _faces.Add(face);
            return face;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error("font " + name + " could not be read; its languages use a fallback face", e);
            return null;
        }
    }

    // Same-slot faces first (own family, then the others), then the other weight of each, then the box:
    // a title keeps its weight for mixed scripts, and a lost bold file still draws in regular.
    private FontChain BuildChain(FontFace?[,] byFamily, int lang, int slot)
    {
        var faces = new List<FontFace>();
        int own = FontFamilies.OfLanguage[lang];
        foreach (int s in (ReadOnlySpan<int>)[slot, 1 - slot])
        {
            Add(faces, byFamily[own, s]);
            foreach (int family in FontFamilies.FallbackOrder)
                Add(faces, byFamily[family, s]);
        }
        faces.Add(BuiltIn);
        return new FontChain([.. faces], lang, slot == 1 ? FontSlot.B : FontSlot.A);

        static void Add(List<FontFace> list, FontFace? face)
        {
            if (face is not null && !list.Contains(face))
                list.Add(face);
        }
    }

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        foreach (FontFace face in _faces)
            face.Dispose();
        foreach (HbLanguage language in _languages)
            language?.Dispose();
    }
}
