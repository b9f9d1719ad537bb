using System.Globalization;

namespace Quorvex.Platform.Storage;

/// <summary>One value of the store: a text or an integer, kept as it was written.</summary>
internal readonly struct StoredValue : IEquatable<StoredValue>
{
    private StoredValue(bool isInt, int number, string? text)
    {
        IsInt = isInt;
        Number = number;
        Text = text;
    }

    public bool IsInt { get; }
    public int Number { get; }
    public string? Text { get; }

    public static StoredValue FromText(string text) => new(false, 0, text);
    public static StoredValue FromInt(int number) => new(true, number, null);

    public string AsString() => IsInt ? Number.ToString(CultureInfo.InvariantCulture) : Text ?? "";

    public bool TryAsInt(out int number)
    {
        if (IsInt)
        {
            number = Number;
            return true;
        }
        return int.TryParse(Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number);
    }

    public bool Equals(StoredValue other) =>
        IsInt == other.IsInt && (IsInt ? Number == other.Number : string.Equals(Text, other.Text, StringComparison.Ordinal));

    public override bool Equals(object? obj) => obj is StoredValue other && Equals(other);
    public override int GetHashCode() => IsInt ? Number : Text?.GetHashCode(StringComparison.Ordinal) ?? 0;
}
