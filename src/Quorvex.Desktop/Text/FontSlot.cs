namespace Quorvex.Desktop.Text;

/// <summary>Which of a language's two fonts a label uses.</summary>
public enum FontSlot
{
    /// <summary>The main font (<c>listFontLangA</c>): titles, buttons, most labels. Bold.</summary>
    A = 0,

    /// <summary>The body font (<c>listFontLangB</c>): long texts. Regular weight.</summary>
    B = 1,
}
