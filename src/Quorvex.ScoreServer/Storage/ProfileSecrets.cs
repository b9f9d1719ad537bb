using System.Security.Cryptography;
using System.Text;

namespace Quorvex.ScoreServer.Storage;

/// <summary>Friend codes and profile tokens: drawn from the system's secure random source.</summary>
internal static class ProfileSecrets
{
    /// <summary>Letters and digits that cannot be mistaken for one another (no 0/O, 1/I/L, 5/S, 2/Z, 8/B).</summary>
    public const string CodeAlphabet = "ACDEFGHJKMNPQRTUVWXY34679";
    public const int CodeLength = 6;
    public const int TokenBytes = 32;

    public static string NewCode()
    {
        Span<char> code = stackalloc char[CodeLength];
        for (var i = 0; i < code.Length; i++)
        {
            code[i] = CodeAlphabet[RandomNumberGenerator.GetInt32(CodeAlphabet.Length)];
        }

        return new string(code);
    }

    /// <summary>A code as a player may type it: any case, spaces or dashes between; null if it cannot be one.</summary>
    public static string? NormalizeCode(string? raw)
    {
        if (raw is null || raw.Length > 32)
        {
            return null;
        }

        var code = new StringBuilder(CodeLength);
        foreach (var c in raw)
        {
            if (c is ' ' or '-')
            {
                continue;
            }

            var upper = char.ToUpperInvariant(c);
            if (!CodeAlphabet.Contains(upper, StringComparison.Ordinal) || code.Length == CodeLength)
            {
                return null;
            }

            code.Append(upper);
        }

        return code.Length == CodeLength ? code.ToString() : null;
    }

    /// <summary>256 random bits in lower-case hex: plain enough for every store a client keeps it in.</summary>
    public static string NewToken() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(TokenBytes));

    /// <summary>What is stored in place of the token.</summary>
    public static string Hash(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    public static bool Matches(string token, string storedHash)
    {
        var given = Encoding.ASCII.GetBytes(Hash(token));
        var stored = Encoding.ASCII.GetBytes(storedHash);
        return CryptographicOperations.FixedTimeEquals(given, stored);
    }
}
