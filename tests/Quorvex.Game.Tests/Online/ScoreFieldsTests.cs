/*
 * Checks the values that ScoreRequests puts in the form fields sent to the score server. The
 * player's name, picture, country and score are read from static Modules fields and the saved
 * data, and whatever is unusable is replaced by "Null", or by "0" for a score. Creating an
 * OnlineFixture first sets up the game state these reads depend on, even where a test makes no
 * request and discards the fixture.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Online;

namespace Quorvex.Game.Tests.Online;

[Collection("Modules")]
public sealed class ScoreFieldsTests
{
    [Fact]
    public void A_player_who_never_logged_in_posts_null_name_and_avatar_and_the_languages_country_in_the_servers_field_order()
    {
        var online = new OnlineFixture();
        // Loading turns the "Null" name into the no-name text for the screen; the post still says "Null".
        Modules.LoadDataSave();
        Assert.NotEqual("Null", Modules.fbName);

        online.Run(new ScoreCall(ScoreRequest.PostScore).Begin(online.World));

        var call = Assert.Single(online.Web.Calls);
        Assert.Equal(("POST", OnlineFixture.PostUrl), (call.Method, call.Url));
        // Comparing the sequences checks the order of the fields as well as their values.
        Assert.Equal(
            ["table=useQuorvex", "idUser=device-under-test", "name=Null", "avatar=Null", "score=100", "country=US", "win=0", "lose=0", "fail=0"],
            call.Fields.Select(f => f.Key + "=" + f.Value));
    }

    /// <summary>
    /// Name and picture are judged separately. A "Null" id hides the name but leaves a usable
    /// picture, an empty name becomes "Null", and an empty or file address becomes "Null" without
    /// touching the name.
    /// </summary>
    [Theory]
    [InlineData("12345", "Ann", "https://pics.example/ann.png", "Ann", "https://pics.example/ann.png")]
    [InlineData("12345", "Ann", "", "Ann", "Null")]
    [InlineData("12345", "Ann", "file:///etc/passwd", "Ann", "Null")]
    [InlineData("Null", "Ann", "https://pics.example/ann.png", "Null", "https://pics.example/ann.png")]
    [InlineData("12345", "", "Null", "Null", "Null")]
    public void Name_and_avatar(string fbId, string fbName, string avatar, string expectedName, string expectedAvatar)
    {
        _ = new OnlineFixture();
        Modules.fbID = fbId;
        Modules.fbName = fbName;
        Modules.fbLinkAvatar = avatar;

        Assert.Equal((expectedName, expectedAvatar), (ScoreRequests.PlayerName(), ScoreRequests.PlayerAvatar()));
    }

    [Fact]
    public void A_name_longer_than_the_server_keeps_is_cut_without_splitting_a_character()
    {
        _ = new OnlineFixture();
        Modules.fbID = "12345";
        // The emoji takes two chars, and the first of them sits in the last allowed place. A plain
        // cut at the limit would keep half of it, so the result ends one char earlier.
        Modules.fbName = new string('a', ScoreRequests.NameMaxLength - 1) + "😀tail";

        Assert.Equal(new string('a', ScoreRequests.NameMaxLength - 1), ScoreRequests.PlayerName());
    }

    /// <summary>
    /// Two letters are accepted and keep their case, so "us" stays "us". "Germany" is too long, and
    /// "1;" has the right length but no letters; both are sent as "Null" rather than replaced by
    /// the language's country.
    /// </summary>
    [Theory]
    // Nothing saved: the system language's country (English here), saved for the next reads.
    [InlineData(null, "US")]
    [InlineData("DE", "DE")]
    [InlineData("us", "us")]
    [InlineData("Germany", "Null")]
    [InlineData("1;", "Null")]
    public void Country_comes_from_the_saved_code(string? saved, string expected)
    {
        _ = new OnlineFixture();
        if (saved is not null) SaveLoadData.SaveData(ScoreRequests.CountryKey, saved, true);

        Assert.Equal(expected, ScoreRequests.PlayerCountry());
        var request = new Platform.Net.WebRequest();
        ScoreRequests.Fill(ScoreRequest.CountryList, request);
        // The country comes third in the list request, after the table and the limit.
        Assert.Equal(("country", expected), (request.FieldName(2), request.FieldValue(2)));
    }

    [Fact]
    public void A_country_value_without_its_check_copy_reads_as_missing()
    {
        var online = new OnlineFixture();
        // Writing straight to the store goes around SaveLoadData, so no check copy is made.
        online.Game.Store.SetString(ScoreRequests.CountryKey, "DE");

        // Missing, so the language's country takes its place.
        Assert.Equal("US", ScoreRequests.PlayerCountry());
    }

    /// <summary>
    /// A half goes to the even neighbour: 250.5 gives 250 and 251.5 gives 252. Negative and NaN
    /// scores are sent as 0.
    /// </summary>
    [Theory]
    [InlineData(250.5f, "250")]
    [InlineData(251.5f, "252")]
    [InlineData(99.4f, "99")]
    [InlineData(-5f, "0")]
    [InlineData(float.NaN, "0")]
    public void Score_is_the_best_rounded_halves_to_even(float best, string expected)
    {
        _ = new OnlineFixture();
        Modules.totalScore = best;

        Assert.Equal(expected, ScoreRequests.PlayerScore());
    }
}
