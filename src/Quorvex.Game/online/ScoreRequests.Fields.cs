using System.Globalization;
using Quorvex.Game.Core;
using Quorvex.Platform.Net;

namespace Quorvex.Game.Online;

// The form fields of each request, in the order the server reads them, and where their values come from.
public static partial class ScoreRequests
{
    /// <summary>The saved two-letter country code (written by the country detection).</summary>
    public const string CountryKey = "CodeCountry";

    /// <summary>Longest name the server stores; a longer one would make every post fail.</summary>
    public const int NameMaxLength = 64;

    /// <summary>Longest picture address the server stores.</summary>
    public const int AvatarMaxLength = 512;

    /// <summary>
    /// Fills <paramref name="request"/> as a POST of the request's form to its address. Post score:
    /// "table", "idUser", "name", "avatar", "score", "country", "win", "lose", "fail". Country list:
    /// "table", "limit", "country". Multiplayer and world lists: "table", "limit". Mission and
    /// challenge: "table" alone. Numbers go in as numbers; the web client writes their digits.
    /// </summary>
    public static void Fill(ScoreRequest kind, WebRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        request.Post(Address(kind));
        switch (kind)
        {
            case ScoreRequest.PostScore:
                request.Field("table", ScoreTable).Field("idUser", PlayerId()).Field("name", PlayerName())
                    .Field("avatar", PlayerAvatar()).Field("score", PlayerScoreValue()).Field("country", PlayerCountry())
                    .Field("win", Modules.winNow).Field("lose", Modules.loseNow).Field("fail", Modules.failNow);
                break;
            case ScoreRequest.CountryList:
                request.Field("table", ScoreTable).Field("limit", ListLimit).Field("country", PlayerCountry());
                break;
            case ScoreRequest.MultiplayerList:
            case ScoreRequest.WorldList:
                request.Field("table", ScoreTable).Field("limit", ListLimit);
                break;
            case ScoreRequest.Mission:
                request.Field("table", MissionsTable);
                break;
            default:
                request.Field("table", ChallengeTable);
                break;
        }
    }

    /// <summary>The device's identifier, or "Null" when there is none.</summary>
    public static string PlayerId()
    {
        var id = Modules.device?.UniqueIdentifier;
        return string.IsNullOrWhiteSpace(id) ? Nothing : id;
    }

    /// <summary>
    /// The social-network name, or "Null" for a player who is not logged in. The loaded no-name text
    /// is only for the screen: logged in means a network id.
    /// </summary>
    public static string PlayerName()
    {
        var name = Modules.fbName;
        if (Modules.fbID == Nothing || string.IsNullOrWhiteSpace(Modules.fbID) || string.IsNullOrWhiteSpace(name)) return Nothing;
        if (name.Length <= NameMaxLength) return name;
        var cut = NameMaxLength;
        if (char.IsHighSurrogate(name[cut - 1])) cut--;
        return name[..cut];
    }

    /// <summary>The player's picture address, or "Null" when empty or not a usable http(s) address.</summary>
    public static string PlayerAvatar()
    {
        var avatar = Modules.fbLinkAvatar?.Trim() ?? "";
        if (avatar.Length == 0 || avatar.Length > AvatarMaxLength) return Nothing;
        // Most players have no picture ("Null"): only something that looks like an address is parsed.
        if (!avatar.StartsWith("http://", StringComparison.OrdinalIgnoreCase)
            && !avatar.StartsWith("https://", StringComparison.OrdinalIgnoreCase)) return Nothing;
        return Uri.TryCreate(avatar, UriKind.Absolute, out var address)
            && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps)
            && address.Host.Length > 0
            ? avatar
            : Nothing;
    }

    /// <summary>The best score rounded to the nearest integer (halves to even), as decimal text.</summary>
    public static string PlayerScore() => PlayerScoreValue().ToString(CultureInfo.InvariantCulture);

    /// <summary>The best score rounded to the nearest integer (halves to even); never negative.</summary>
    public static long PlayerScoreValue()
    {
        var best = Modules.totalScore;
        // The bound keeps the cast defined for absurd stored values.
        return float.IsFinite(best) && best > 0f ? (long)Math.Min(Math.Round((double)best), 9e18) : 0L;
    }

    /// <summary>The saved country code (the language's until one is found); "Null" when it is not two letters.</summary>
    public static string PlayerCountry()
    {
        var code = GetCountryPlayer.SavedOrLanguageCode();
        return code.Length == 2 && char.IsAsciiLetter(code[0]) && char.IsAsciiLetter(code[1]) ? code : Nothing;
    }
}
