using Quorvex.Platform.Rendering;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Ui;

// Scene resources per language, filled at boot from the resource list. The renderer maps a font
// slot and a language to the actual face, so the font lists hold slots.
public static partial class AllLanguages
{
    /// <summary>One flag per language.</summary>
    public static List<Sprite> listIconLang = [];

    /// <summary>Each language's main font.</summary>
    public static List<FontSlot> listFontLangA = [];

    /// <summary>Each language's second font, for long body texts.</summary>
    public static List<FontSlot> listFontLangB = [];

    /// <summary>Sets the label's font to the current language's font of the given kind.</summary>
    public static void ApplyFont(Label label, FontSlot kind)
    {
        var index = CurrentIndex;
        var fonts = kind == FontSlot.B ? listFontLangB : listFontLangA;
        label.SetFont(index < fonts.Count ? fonts[index] : kind, index);
    }

    /// <summary>Sets a label's text to a key in the current language, with the matching font.</summary>
    public static void Apply(Label label, IReadOnlyList<string> key, FontSlot kind = FontSlot.A)
    {
        label.Text = Text(key);
        ApplyFont(label, kind);
    }

    private static void ResetResourceLists()
    {
        listIconLang = [];
        listFontLangA = [];
        listFontLangB = [];
    }
}
