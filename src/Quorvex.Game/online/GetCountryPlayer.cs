using System.Collections;
using System.Globalization;
using Quorvex.Game.Core;
using Quorvex.Platform.Device;
using Quorvex.Platform.Net;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Services;
using Quorvex.Platform.Timing;

namespace Quorvex.Game.Online;

/// <summary>
/// Finds the player's country once per start of the game: from the system language when nothing
/// usable is saved, then, if the player allows location use, from the position through the
/// reverse-geocoding service. The code is saved under "CodeCountry" for the score client.
/// </summary>
public sealed class GetCountryPlayer : Component
{
    /// <summary>
    /// Shares the score client's constant, so the writer here and the reader there cannot drift
    /// onto different keys.
    /// </summary>
    public const string nameVarCodeCountry = ScoreRequests.CountryKey;
    public const string GeocodePath = "/maps/api/geocode/xml";
    /// <summary>
    /// Counts one-second polls in Detect rather than measuring elapsed time.
    /// </summary>
    public const int WaitForFixSeconds = 20;

    /// <summary>
    /// ToCountryCode indexes the Unknown entry when a language is absent, so removing that entry
    /// would make the fallback throw. Its "Null" is ordinary text, which Start treats as nothing
    /// saved.
    /// </summary>
    public static readonly IReadOnlyDictionary<SystemLanguage, string> COUTRY_CODES = new Dictionary<SystemLanguage, string>
    {
        [SystemLanguage.Afrikaans] = "ZA",
        [SystemLanguage.Arabic] = "SA",
        [SystemLanguage.Basque] = "US",
        [SystemLanguage.Belarusian] = "BY",
        [SystemLanguage.Bulgarian] = "BJ",
        [SystemLanguage.Catalan] = "ES",
        [SystemLanguage.Chinese] = "CN",
        [SystemLanguage.Czech] = "HK",
        [SystemLanguage.Danish] = "DK",
        [SystemLanguage.Dutch] = "BE",
        [SystemLanguage.English] = "US",
        [SystemLanguage.Estonian] = "EE",
        [SystemLanguage.Faroese] = "FU",
        [SystemLanguage.Finnish] = "FI",
        [SystemLanguage.French] = "FR",
        [SystemLanguage.German] = "DE",
        [SystemLanguage.Greek] = "JR",
        [SystemLanguage.Hebrew] = "IL",
        [SystemLanguage.Hungarian] = "HU",
        [SystemLanguage.Icelandic] = "IS",
        [SystemLanguage.Indonesian] = "ID",
        [SystemLanguage.Italian] = "IT",
        [SystemLanguage.Japanese] = "JP",
        [SystemLanguage.Korean] = "KR",
        [SystemLanguage.Latvian] = "LV",
        [SystemLanguage.Lithuanian] = "LT",
        [SystemLanguage.Norwegian] = "NO",
        [SystemLanguage.Polish] = "PL",
        [SystemLanguage.Portuguese] = "PT",
        [SystemLanguage.Romanian] = "RO",
        [SystemLanguage.Russian] = "RU",
        [SystemLanguage.SerboCroatian] = "SP",
        [SystemLanguage.Slovak] = "SK",
        [SystemLanguage.Slovenian] = "SI",
        [SystemLanguage.Spanish] = "ES",
        [SystemLanguage.Swedish] = "SE",
        [SystemLanguage.Thai] = "TH",
        [SystemLanguage.Turkish] = "TR",
        [SystemLanguage.Ukrainian] = "UA",
        [SystemLanguage.Vietnamese] = "VN",
        [SystemLanguage.ChineseSimplified] = "CN",
        [SystemLanguage.ChineseTraditional] = "CN",
        [SystemLanguage.Unknown] = "Null",
    };

    /// <summary>The table's code for the language, or the unknown language's "Null".</summary>
    public static string ToCountryCode(SystemLanguage language) =>
        COUTRY_CODES.TryGetValue(language, out var code) ? code : COUTRY_CODES[SystemLanguage.Unknown];

    /// <summary>
    /// The saved code, or, when nothing usable is saved, the system language's code, saved now.
    /// The score client reads the country through this, so even a post sent before this
    /// component first runs (the main screen's first rival read) carries a country.
    /// </summary>
    public static string SavedOrLanguageCode()
    {
        var saved = SaveLoadData.LoadData(nameVarCodeCountry, true);
        if (!string.IsNullOrEmpty(saved) && saved != "Null") return saved;
        var code = ToCountryCode(Modules.device?.SystemLanguage ?? SystemLanguage.Unknown);
        SaveLoadData.SaveData(nameVarCodeCountry, code, true);
        return code;
    }

    public override void Start()
    {
        SavedOrLanguageCode();

        var location = World.Services.Find<ILocationService>();
        if (location is null || !location.IsEnabledByUser) return;
        StartRoutine(Detect(location));
    }

    private IEnumerator Detect(ILocationService location)
    {
        location.Start();
        var remaining = WaitForFixSeconds;
        var status = location.Status;
        var second = new WaitRealSeconds(1f);
        while (status == LocationStatus.Initializing && remaining > 0)
        {
            yield return second;
            remaining--;
            status = location.Status;
        }
        // A stopped service has no position either: only a running one is asked for it.
        if (remaining == 0 || status != LocationStatus.Running)
        {
            location.Stop();
            Modules.Log.Info("Country: no position (" + status + "); the language's country stays");
            yield break;
        }

        // The fix is read before the service is stopped, and the service isn't kept running during
        // the web request.
        var fix = location.LastFix;
        location.Stop();
        var web = World.Services.Find<IWebClient>();
        if (web is null) yield break;
        // Invariant formatting keeps the decimal point: 10.5 and 106.25 give
        // "?latlng=10.5,106.25&sensor=true", where a comma-decimal culture would blur the
        // separator between the two numbers.
        var url = RequestAddress(fix);
        // Must stay ahead of the next step, which appends the access key, or the key would end up
        // in the log.
        Modules.Log.Info(url);
        // Escaping keeps a reserved character in the key from splitting the query: "&" becomes
        // "%26". An empty key leaves the parameter out.
        if (Modules.keyReverseGeocode.Length > 0) url += "&key=" + Uri.EscapeDataString(Modules.keyReverseGeocode);
        var request = web.Get(url);
        while (!request.IsDone) yield return null;
        if (request.Error is { } error)
        {
            Modules.Log.Info("Country: the reverse-geocoding request failed: " + error);
            yield break;
        }
        // A null code keeps the stored one; any other replaces it, even if a valid code was saved
        // earlier.
        var code = ReverseGeocodeReader.CountryCode(request.Text);
        if (code is null) Modules.Log.Info("Country: the reverse-geocoding answer names no country");
        else SaveLoadData.SaveData(nameVarCodeCountry, code, true);
    }

    /// <summary>The request for a position, without the access key (this text may be logged).</summary>
    public static string RequestAddress(LocationFix fix) =>
        Modules.linkReverseGeocode.TrimEnd('/') + GeocodePath + "?latlng=" + fix.Latitude.ToString(CultureInfo.InvariantCulture)
        + "," + fix.Longitude.ToString(CultureInfo.InvariantCulture) + "&sensor=true";
}
