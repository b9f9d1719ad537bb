/*
 * Boots the game through GameHost with a scripted web client and a chosen system language, taps
 * the centre, runs three seconds and checks that the requests with a country field carry that
 * language's country.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Hosting;
using Quorvex.Platform.Device;
using Quorvex.Platform.Net;

namespace Quorvex.Game.Tests.Online;

[Collection("Modules")]
public sealed class CountryOrderTests
{
    [Theory]
    [InlineData(SystemLanguage.German, "DE")]
    [InlineData(SystemLanguage.Japanese, "JP")]
    public void The_first_requests_of_a_fresh_install_carry_the_languages_country(SystemLanguage language, string country)
    {
        var web = new ScriptedWebClient { Handler = _ => ScriptedAnswer.OfText("Done") };
        using var host = GameHost.Create(new GameHostOptions { Web = web, ScoreServer = "http://scores.test", SystemLanguage = language }).Boot();
        Modules.gameGuide = "NO";
        host.Input.TapCentre();
        host.StepSeconds(3f);

        var withCountry = web.Calls.Where(c => c.Field("country") is not null).ToList();
        // Assert.All passes on an empty list, so this check is what proves that a request with a
        // country went out.
        Assert.NotEmpty(withCountry);
        Assert.All(withCountry, c => Assert.Equal(country, c.Field("country")));
    }
}
