/*
 * Turns the value of a colour tag into an Rgba32 for RichText.ReadTag, which passes the text
 * between the equals sign and the closing bracket and treats a false result as no tag at all.
 */
using System.Globalization;

namespace Quorvex.Desktop.Text;

/// <summary>Colour values a <c>&lt;color=…&gt;</c> tag may carry: a web colour name, #RRGGBB or #RRGGBBAA.</summary>
internal static class RichTextColor
{
    /// <summary>
    /// TryParse looks names up by span, so the comparer must support span lookups, as this one
    /// does; otherwise GetAlternateLookup throws.
    /// </summary>
    private static readonly Dictionary<string, Rgba32> s_names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["aqua"] = new(0, 255, 255, 255),
        ["cyan"] = new(0, 255, 255, 255),
        ["black"] = new(0, 0, 0, 255),
        ["blue"] = new(0, 0, 255, 255),
        ["brown"] = new(165, 42, 42, 255),
        ["darkblue"] = new(0, 0, 160, 255),
        ["fuchsia"] = new(255, 0, 255, 255),
        ["magenta"] = new(255, 0, 255, 255),
        // Lighter than the web's #008000: the game's texts mark names in green on its dark navy panels,
        // where that dark green could hardly be read.
        ["green"] = new(70, 215, 90, 255),
        ["grey"] = new(128, 128, 128, 255),
        ["gray"] = new(128, 128, 128, 255),
        ["lightblue"] = new(173, 216, 230, 255),
        ["lime"] = new(0, 255, 0, 255),
        ["maroon"] = new(128, 0, 0, 255),
        ["navy"] = new(0, 0, 128, 255),
        ["olive"] = new(128, 128, 0, 255),
        ["orange"] = new(255, 165, 0, 255),
        ["purple"] = new(128, 0, 128, 255),
        ["red"] = new(255, 0, 0, 255),
        ["silver"] = new(192, 192, 192, 255),
        ["teal"] = new(0, 128, 128, 255),
        ["white"] = new(255, 255, 255, 255),
        ["yellow"] = new(255, 255, 0, 255),
    };

    public static bool TryParse(ReadOnlySpan<char> value, out Rgba32 color)
    {
        color = default;
        value = value.Trim();
        // Strips one matching pair of quotes; the length check stops a lone quote from counting as
        // both ends, which would make the slice throw.
        if (value.Length >= 2 && (value[0] == '"' || value[0] == '\'') && value[^1] == value[0])
            value = value[1..^1];
        if (value.Length > 0 && value[0] == '#')
        {
            ReadOnlySpan<char> hex = value[1..];
            // Without the length check #FFF would parse as 0x00000FFF; eight digits exactly fill
            // the uint.
            if ((hex.Length != 6 && hex.Length != 8)
                || !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint v))
                return false;
            // Six digits get an opaque alpha: #FF8000 parses to 0x00FF8000 and becomes 0xFF8000FF.
            if (hex.Length == 6)
                v = (v << 8) | 0xFF;
            color = new Rgba32((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
            return true;
        }
        // The span lookup makes no string for the name; an empty or unknown name returns false.
        return s_names.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(value, out color);
    }
}
