namespace Quorvex.Desktop.Text;

/// <summary>
/// The faces one language and slot draw with, in the order a character looks for its glyph.
/// The last face is always the built-in box, so every character resolves to something drawable.
/// </summary>
public sealed class FontChain
{
    private readonly FontFace[] _faces;

    internal FontChain(FontFace[] faces, int languageIndex, FontSlot slot)
    {
        _faces = faces;
        LanguageIndex = languageIndex;
        Slot = slot;
        Primary = faces[0];
    }

    public int LanguageIndex { get; }

    public FontSlot Slot { get; }

    /// <summary>The face whose line metrics the layout uses.</summary>
    public FontFace Primary { get; }

    public int Count => _faces.Length;

    public FontFace this[int index] => _faces[index];

    /// <summary>Index of the first face that has the character; the built-in box when none does.</summary>
    public int FaceFor(int codepoint)
    {
        for (int i = 0; i < _faces.Length - 1; i++)
        {
            if (_faces[i].HasGlyph(codepoint))
                return i;
        }
        return _faces.Length - 1;
    }

    /// <summary>True when a face other than the built-in box has the character.</summary>
    public bool Covers(int codepoint) => FaceFor(codepoint) < _faces.Length - 1;
}
