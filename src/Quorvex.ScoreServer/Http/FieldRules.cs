using System.Globalization;
using System.Text;

namespace Quorvex.ScoreServer.Http;

/// <summary>Checks and cleans every form field before it reaches the database or a rival line.</summary>
internal static class FieldRules
{
    public const string Nothing = "Null";
    public const int NameMaxLength = 64;
    public const int AvatarMaxLength = 512;
    public const int IdUserMinLength = 10;
    public const int IdUserMaxLength = 128;
    public const long ScoreMax = 1_000_000_000;
    // One match adds at most one win, loss or fail; the game itself always sends 0.
    public const long CounterMax = 1;
    public const int LimitMin = 1;
    public const int LimitMax = 100;

    /// <summary>
    /// Accepts 10 to 128 printable ASCII characters, '!' to '~'. A space or accented letter refuses
    /// the whole id, because stripping it would yield a different id.
    /// </summary>
    public static bool TryIdUser(string? raw, out string idUser)
    {
        idUser = "";
        if (raw is null || raw.Length < IdUserMinLength || raw.Length > IdUserMaxLength)
        {
            return false;
        }

        foreach (var c in raw)
        {
            if (c < '!' || c > '~')
            {
                return false;
            }
        }

        idUser = raw;
        return true;
    }

    /// <summary>A display name; characters that could break a rival line or inject markup are dropped.</summary>
    public static bool TryName(string? raw, out string name)
    {
        name = "";
        if (string.IsNullOrEmpty(raw) || raw.Length > NameMaxLength)
        {
            return false;
        }

        var clean = StripInvisible(StripUnsafe(raw)).Trim();
        name = clean.Length == 0 ? Nothing : clean;
        return true;
    }

    /// <summary>
    /// Drops what draws nothing: format characters (zero-width spaces and joiners, direction marks),
    /// blank filler letters, and combining marks with no visible character to sit on.
    /// </summary>
    public static string StripInvisible(string text)
    {
        var sb = new StringBuilder(text.Length);
        var hasBase = false;
        foreach (var rune in text.EnumerateRunes())
        {
            var category = Rune.GetUnicodeCategory(rune);
            if (category == UnicodeCategory.Format || IsBlankFiller(rune.Value))
            {
                continue;
            }

            if (category is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark)
            {
                if (hasBase)
                {
                    sb.Append(rune.ToString());
                }

                continue;
            }

            hasBase = !Rune.IsWhiteSpace(rune) && !Rune.IsControl(rune);
            sb.Append(rune.ToString());
        }

        return sb.Length == text.Length ? text : sb.ToString();
    }

    // Letters and symbols that render as empty space: Hangul fillers and the blank braille cell.
    private static bool IsBlankFiller(int c) => c is 0x115F or 0x1160 or 0x3164 or 0xFFA0 or 0x2800;

    /// <summary>"Null" or an absolute http(s) address: every client downloads it, so nothing else is passed on.</summary>
    public static bool TryAvatar(string? raw, out string avatar)
    {
        avatar = "";
        if (string.IsNullOrEmpty(raw) || raw.Length > AvatarMaxLength)
        {
            return false;
        }

        var clean = StripUnsafe(raw).Trim();
        if (clean == Nothing)
        {
            avatar = Nothing;
            return true;
        }

        foreach (var c in clean)
        {
            if (c < '!' || c > '~')
            {
                return false;
            }
        }

        if (!Uri.TryCreate(clean, UriKind.Absolute, out var uri)
            || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
            || uri.Host.Length == 0
            || !PublicAddress.IsPublicHost(uri))
        {
            return false;
        }

        avatar = clean;
        return true;
    }

    public static bool TryScore(string? raw, out long score) => TryDigits(raw, ScoreMax, out score);

    public static bool TryCounter(string? raw, out long count) => TryDigits(raw, CounterMax, out count);

    /// <summary>Two letters (stored upper case) or "Null" for a player whose country is unknown.</summary>
    public static bool TryCountry(string? raw, out string country)
    {
        country = "";
        if (raw == Nothing)
        {
            country = Nothing;
            return true;
        }

        if (raw is null || raw.Length != 2 || !char.IsAsciiLetter(raw[0]) || !char.IsAsciiLetter(raw[1]))
        {
            return false;
        }

        country = raw.ToUpperInvariant();
        return true;
    }

    /// <summary>Any decimal count; out-of-range values are clamped rather than refused.</summary>
    public static bool TryLimit(string? raw, out int limit)
    {
        limit = 0;
        if (string.IsNullOrEmpty(raw) || raw.Length > 18)
        {
            return false;
        }

        long value = 0;
        foreach (var c in raw)
        {
            if (!char.IsAsciiDigit(c))
            {
                return false;
            }

            // With at most 18 digits the value stays below 10^18 and cannot overflow a long. "250"
            // is later clamped to 100 and "0" to 1.
            value = (value * 10) + (c - '0');
        }

        limit = (int)Math.Clamp(value, LimitMin, LimitMax);
        return true;
    }

    /// <summary>Removes ";", "<", ">", control characters, line separators, direction overrides and broken surrogates.</summary>
    public static string StripUnsafe(string raw)
    {
        // Stays null until a character is dropped, so clean text is returned without allocating.
        // For "a;b" the builder starts at i = 1 holding "a", then receives "b".
        StringBuilder? sb = null;
        for (var i = 0; i < raw.Length; i++)
        {
            var c = raw[i];
            var keep = !IsUnsafe(c);
            if (keep && char.IsHighSurrogate(c))
            {
                // A high surrogate survives only with its low half right behind it. Both are
                // copied together and i skips the second, which would otherwise be dropped as
                // unpaired.
                keep = i + 1 < raw.Length && char.IsLowSurrogate(raw[i + 1]);
                if (keep)
                {
                    sb?.Append(c).Append(raw[i + 1]);
                    i++;
                    continue;
                }
            }
            else if (keep && char.IsLowSurrogate(c))
            {
                keep = false;
            }

            if (!keep)
            {
                sb ??= new StringBuilder(raw, 0, i, raw.Length);
                continue;
            }

            sb?.Append(c);
        }

        return sb?.ToString() ?? raw;
    }

    private static bool IsUnsafe(char c) =>
        c is ';' or '<' or '>' or '\u2028' or '\u2029' or '\uFEFF' or (>= '\u202A' and <= '\u202E') or (>= '\u2066' and <= '\u2069')
        || char.IsControl(c);

    /// <summary>
    /// Digits only, so signs and spaces are refused. Ten digits at most keep the value far inside a
    /// long, and one above max is refused, not clamped: "1000001" fails as a counter.
    /// </summary>
    private static bool TryDigits(string? raw, long max, out long value)
    {
        value = 0;
        if (string.IsNullOrEmpty(raw) || raw.Length > 10)
        {
            return false;
        }

        foreach (var c in raw)
        {
            if (!char.IsAsciiDigit(c))
            {
                return false;
            }

            value = (value * 10) + (c - '0');
        }

        return value <= max;
    }
}
