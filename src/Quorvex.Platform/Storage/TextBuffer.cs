namespace Quorvex.Platform.Storage;

/// <summary>
/// A text value kept in a reused char array, so a key rewritten again and again with new text
/// (the save checks) does not need a new string each time. The string is made only when read.
/// </summary>
internal sealed class TextBuffer
{
    private char[] _chars;
    private int _length;
    private string? _text;

    public TextBuffer(ReadOnlySpan<char> text)
    {
        _chars = new char[Math.Max(16, text.Length)];
        Set(text);
    }

    public ReadOnlySpan<char> Span => _chars.AsSpan(0, _length);

    public void Set(ReadOnlySpan<char> text)
    {
        if (text.Length > _chars.Length) _chars = new char[Math.Max(text.Length, _chars.Length * 2)];
        text.CopyTo(_chars);
        _length = text.Length;
        _text = null;
    }

    public override string ToString() => _text ??= new string(Span);
}
