using System.Globalization;

namespace Quorvex.ScoreServer.Http;

/// <summary>The checks of the profile fields, on top of the score fields' rules.</summary>
internal static class ProfileRules
{
    public const int NameMin = 3;
    public const int NameMax = 16;
    public const int TokenMin = 20;
    public const int TokenMax = 64;

    /// <summary>A display name of 3 to 16 characters once the name filter has cleaned it.</summary>
    public static bool TryName(string? raw, out string name)
    {
        name = "";
        if (!FieldRules.TryName(raw, out var clean) || clean == FieldRules.Nothing)
        {
            return false;
        }

        var length = new StringInfo(clean).LengthInTextElements;
        if (length < NameMin || length > NameMax)
        {
            return false;
        }

        name = clean;
        return true;
    }

    /// <summary>A picture is the code of a runner's portrait: three digits.</summary>
    public static bool TryPicture(string? raw, out string picture)
    {
        picture = "";
        if (raw is not { Length: 3 } || !char.IsAsciiDigit(raw[0]) || !char.IsAsciiDigit(raw[1]) || !char.IsAsciiDigit(raw[2]))
        {
            return false;
        }

        picture = raw;
        return true;
    }

    public static bool TryToken(string? raw, out string token)
    {
        token = "";
        if (raw is null || raw.Length < TokenMin || raw.Length > TokenMax)
        {
            return false;
        }

        foreach (var c in raw)
        {
            if (!char.IsAsciiLetterOrDigit(c) && c is not '-' and not '_')
            {
                return false;
            }
        }

        token = raw;
        return true;
    }
}
