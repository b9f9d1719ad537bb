using System.Globalization;

namespace Quorvex.Platform.Storage;

/// <summary>One value of the store: a text or an integer, kept as it was written.</summary>
internal readonly struct StoredValue : IEquatable<StoredValue>
{
    private readonly TextBuffer? _buffer;

    private StoredValue(bool isInt, int number, string? text, TextBuffer? buffer)
    {
        IsInt = isInt;
        Number = number;
        Text = text;
        _buffer = buffer;
    }

    public bool IsInt { get; }
    public int Number { get; }
    public string? Text { get; }

    /// <summary>The text's characters, wherever they are kept.</summary>
    public ReadOnlySpan<char> TextSpan => _buffer is not null ? _buffer.Span : Text.AsSpan();

    public static StoredValue FromText(string text) => new(false, 0, text, null);
    public static StoredValue FromInt(int number) => new(true, number, null, null);
    public static StoredValue FromBuffer(TextBuffer buffer) => new(false, 0, null, buffer);

    /// <summary>The reused buffer behind this text, if it has one.</summary>
    public TextBuffer? Buffer => _buffer;

    public string AsString() => IsInt ? Number.ToString(CultureInfo.InvariantCulture) : _buffer?.ToString() ?? Text ?? "";

    public bool TryAsInt(out int number)
    {
        if (IsInt)
        {
            number = Number;
            return true;
        }
        return int.TryParse(TextSpan, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number);
    }

    /// <summary>True when this is a text with exactly these characters.</summary>
    public bool IsText(ReadOnlySpan<char> text) => !IsInt && TextSpan.SequenceEqual(text);

    public bool Equals(StoredValue other) =>
        IsInt == other.IsInt && (IsInt ? Number == other.Number : TextSpan.SequenceEqual(other.TextSpan));

    public override bool Equals(object? obj) => obj is StoredValue other && Equals(other);
    public override int GetHashCode() => IsInt ? Number : string.GetHashCode(TextSpan, StringComparison.Ordinal);
}
