/*
 * Checks how the player's country code is found and saved: first from the system language, then
 * from a geocoding answer if a position is available. `ServicesHost` supplies scripted web and
 * location services, and `Located` switches location on and applies the test's script before the
 * game boots. The request runs over several seconds of stepped time, after which the tests read
 * the saved code, the web calls and the number of location stops. An answer replaces the code only
 * if it is usable, and otherwise the earlier one stays.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Online;
using Quorvex.Platform.Device;
using Quorvex.Platform.Services;

namespace Quorvex.Game.Tests.Services;

[Collection("Modules")]
public sealed class CountryTests
{
    private const string Url = "https://maps.googleapis.com/maps/api/geocode/xml?latlng=48.8566,2.3522&sensor=true";

    /// <summary>
    /// Shaped to catch shortcuts in reading: "country" is the second type of its component, a city
    /// precedes it, and a second result names DE. The right answer is FR, from the first result.
    /// </summary>
    private const string France = """
        <GeocodeResponse><status>OK</status>
          <result>
            <address_component><long_name>Paris</long_name><short_name>Paris</short_name><type>locality</type><type>political</type></address_component>
            <address_component><long_name>France</long_name><short_name>FR</short_name><type>political</type><type>country</type></address_component>
          </result>
          <result><address_component><short_name>DE</short_name><type>country</type></address_component></result>
        </GeocodeResponse>
        """;

    [Theory]
    [InlineData(SystemLanguage.Czech, null, "HK")]
    [InlineData(SystemLanguage.Unknown, "Null", "Null")]
    [InlineData(SystemLanguage.Bulgarian, "", "BJ")]
    [InlineData(SystemLanguage.German, "SE", "SE")]
    public void Without_a_position_the_country_comes_from_the_language_unless_one_is_saved(SystemLanguage language, string? saved, string expected)
    {
        var dir = NewDir();
        try
        {
            // The first host saves the code and is disposed at the end of this block, before the
            // second opens the same folder. A null skips this, as on a first start. An empty saved
            // code counts as none, so Bulgarian yields BJ, while a saved SE wins over German.
            if (saved is not null)
            {
                using var first = new ServicesHost(dir, language: language);
                SaveLoadData.SaveData(ScoreRequests.CountryKey, saved, true);
            }
            using var s = new ServicesHost(dir, language: language);
            Assert.Equal(expected, SaveLoadData.LoadData(ScoreRequests.CountryKey, true));
            // Location is not switched on here, so nothing may be asked of the web.
            Assert.Empty(s.Web.Calls);
        }
        finally
        {
            // Both hosts are disposed by the time this runs, since their scopes end inside the
            // `try`.
            Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public void A_position_answered_with_a_country_replaces_the_language_code()
    {
        // The answer is queued before the boot, so it is ready when the game asks.
        using var s = Located(h => h.Web.EnqueueText(Url, France));
        s.Host.StepSeconds(4f);

        Assert.Equal("FR", SaveLoadData.LoadData(ScoreRequests.CountryKey, true));
        var call = Assert.Single(s.Web.Calls);
        Assert.Equal(Url, call.Url);
        Assert.Equal(1, s.Location.Stops);
    }

    /// <summary>
    /// Each entry fails for its own reason: empty text, a status other than OK, no country, a
    /// country without a code, a one-letter code, text that breaks off, a document type with
    /// entities (`b` would expand to 50 letters), JSON, and 614,400 characters of unclosed tags.
    /// </summary>
    public static TheoryData<string> UnusableAnswers => new()
    {
        "",
        "<GeocodeResponse><status>ZERO_RESULTS</status></GeocodeResponse>",
        "<GeocodeResponse><status>OK</status><result><address_component><short_name>Paris</short_name><type>locality</type></address_component></result></GeocodeResponse>",
        // The country component names no code: an earlier component's short name must not stand in for it.
        "<r><status>OK</status><result><address_component><short_name>PA</short_name><type>locality</type></address_component><address_component><type>country</type></address_component></result></r>",
        "<r><status>OK</status><result><address_component><short_name>F</short_name><type>country</type></address_component></result></r>",
        "<r><status>OK</status><result><address_component><short_name>1<",
        "<!DOCTYPE r [<!ENTITY a \"aaaaaaaaaa\"><!ENTITY b \"&a;&a;&a;&a;&a;\">]><r><status>OK</status><result><address_component><short_name>&b;</short_name><type>country</type></address_component></result></r>",
        "{\"status\":\"OK\"}",
        new string('<', 600 * 1024),
    };

    [Theory]
    [MemberData(nameof(UnusableAnswers))]
    public void An_unusable_answer_leaves_the_code_as_it_was(string answer)
    {
        using var s = Located(h => h.Web.EnqueueText(Url, answer));
        s.Host.StepSeconds(4f);

        // US is the code already in place before the answer comes in. One call and no exception
        // show that the answer was fetched, refused quietly and not asked for again.
        Assert.Equal("US", SaveLoadData.LoadData(ScoreRequests.CountryKey, true));
        Assert.Single(s.Web.Calls);
        Assert.Equal(0, s.Host.World.ExceptionCount);
    }

    [Fact]
    public void A_request_error_leaves_the_code_and_the_key_is_sent_but_never_logged()
    {
        using var s = Located(h =>
        {
            h.Web.EnqueueError(Url + "&key=secret-key", "offline");
            Modules.keyReverseGeocode = "secret-key";
        });
        s.Host.StepSeconds(4f);

        Assert.Equal("US", SaveLoadData.LoadData(ScoreRequests.CountryKey, true));
        Assert.Equal(Url + "&key=secret-key", Assert.Single(s.Web.Calls).Url);
        // The failure has to be logged with the address, but with the key left off. Checking both
        // lines rules out passing merely because nothing was logged.
        Assert.True(s.Logged(Url));
        Assert.False(s.Logged("secret-key"));
    }

    /// <summary>
    /// One case fails after two status reads. The other is still initializing after 100, so the
    /// game must give up waiting by itself.
    /// </summary>
    [Theory]
    [InlineData(LocationStatus.Failed, 2)]
    [InlineData(LocationStatus.Initializing, 100)]
    public void No_fix_asks_nothing_and_stops_the_location_service(LocationStatus outcome, int initializingReads)
    {
        using var s = Located(h =>
        {
            h.Location.Outcome = outcome;
            h.Location.InitializingReads = initializingReads;
        });
        // Longer than the other tests step, so that the wait for a position can run out and the
        // service be stopped.
        s.Host.StepSeconds(25f);

        Assert.Empty(s.Web.Calls);
        Assert.Equal(1, s.Location.Stops);
        Assert.Equal("US", SaveLoadData.LoadData(ScoreRequests.CountryKey, true));
    }

    [Fact]
    public void The_country_table_agrees_with_the_language_codes_for_every_language()
    {
        foreach (var language in Enum.GetValues<SystemLanguage>())
            Assert.Equal(LanguageCountryCode.ToCountryCode(language), GetCountryPlayer.ToCountryCode(language));
        // A value outside the enum must give the text "Null" instead of throwing.
        Assert.Equal("Null", GetCountryPlayer.ToCountryCode((SystemLanguage)99));
        Assert.Equal(43, GetCountryPlayer.COUTRY_CODES.Count);
    }

    /// <summary>
    /// Enables location first and runs the script second, so a script can still change any of these
    /// settings. Both happen before the boot.
    /// </summary>
    private static ServicesHost Located(Action<ServicesHost> script) => new(beforeBoot: h =>
    {
        h.Location.IsEnabledByUser = true;
        script(h);
    });

    /// <summary>
    /// Only composes a path, with a new GUID each time so that test runs never share saved data. It
    /// does not create the folder.
    /// </summary>
    private static string NewDir() => Path.Combine(Path.GetTempPath(), "quorvex-country-" + Guid.NewGuid().ToString("N"));
}
