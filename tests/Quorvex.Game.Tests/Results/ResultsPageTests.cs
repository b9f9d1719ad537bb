/*
 * Checks the high score and results pages from the end of a run to the way back to the menu or
 * into the next run. Each test boots a ResultsHost with scripted answers, sets the best score and
 * coins in Modules, then ends a run or opens the page from the menu. A best of 5000 is the usual
 * way to skip the high score page, since the runs score less. The tests step time before reading
 * figures and lists, because numbers climb and answers arrive over several frames.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Ui;
using Quorvex.Platform.Device;
using Quorvex.Platform.Net;
using Quorvex.Platform.Rendering;

namespace Quorvex.Game.Tests.Results;

[Collection("Modules")]
public sealed class ResultsPageTests
{
    /// <summary>
    /// One rival per line as name;picture;score. Null as the picture leaves the row its default
    /// one, and the closing line break adds no row.
    /// </summary>
    private const string ThreeRivals = "Mira;Null;4820\nTobias;Null;3975\nKenji;Null;3310\n";

    [Fact]
    public void A_run_that_beats_the_best_shows_the_high_score_then_the_results_with_the_run_rolled_up()
    {
        using var r = new ResultsHost(country: ThreeRivals);
        // Read before the run ends, because the game-over handling adds the run's coins to the
        // total.
        var coinsBefore = Modules.totalCoin;
        r.GameOver(score: 1864.4f, coins: 120);
        Assert.True(ResultsHost.Shown(Modules.containHighScore));
        Assert.False(ResultsHost.Shown(Modules.containAchievement));
        // The stored best keeps its fraction; the label drops it and shows 1864.
        Assert.Equal(1864.4f, Modules.totalScore);
        // Gives the climbing number time to reach its final value.
        r.Host.StepSeconds(0.5f);
        Assert.Equal("1864", r.HighScore.textHighScore!.Text);

        r.Tap(Modules.containHighScore!, "ButtonTapContinue");
        Assert.False(ResultsHost.Shown(Modules.containHighScore));
        Assert.True(ResultsHost.Shown(Modules.containAchievement));
        r.Host.StepSeconds(0.5f);
        var page = r.Results;
        Assert.Equal("1864", page.textHighScore!.Text);
        Assert.Equal("120", page.textHighCoin!.Text);
        Assert.Equal((coinsBefore + 120).ToString(System.Globalization.CultureInfo.InvariantCulture), page.textCoin!.Text);
        Assert.True(page.doubleCoin!.Interactable);
        Assert.False(Modules.showScorePlay);
        Assert.Equal(0, r.World.ExceptionCount);
    }

    [Fact]
    public void Waiting_boxes_come_between_the_high_score_and_the_results()
    {
        using var r = new ResultsHost();
        // A new best and two waiting boxes apply together, which fixes the order: high score,
        // boxes, results.
        r.GameOver(score: 900f, coins: 3, boxes: 2);
        Assert.True(ResultsHost.Shown(Modules.containHighScore));
        r.Host.StepFrames(2);
        r.HighScore.TapToContinue();
        Assert.True(ResultsHost.Shown(Modules.containOpenBox));
        Assert.False(ResultsHost.Shown(Modules.containAchievement));
        // Tells the box page where to go on to, so the results are delayed and not lost.
        Assert.Equal("ShowAchievement", Modules.nextPageOpenBox);
    }

    [Fact]
    public void A_run_below_the_best_opens_the_results_at_once_and_the_country_tab_fills_from_the_answer()
    {
        using var r = new ResultsHost(country: ThreeRivals);
        // Set after the boot and before the run ends, so 700 is no record.
        Modules.totalScore = 5000f;
        r.GameOver(score: 700f, coins: 9);
        Assert.True(ResultsHost.Shown(Modules.containAchievement));
        r.Host.StepSeconds(1f);

        var page = r.Results;
        var list = page.listTempCountry!;
        // The tab's list is set when a usable answer has been built; until then it is null.
        Assert.Same(list, page.panelTopCountry);
        Assert.Equal([("1", "Mira", "4820"), ("2", "Tobias", "3975"), ("3", "Kenji", "3310")], ResultsHost.Rows(list));
        // Stripes alternate: the second row takes the line colour and the first keeps its own.
        Assert.Equal(Modules.colorListLine, list.rows[1].background!.Color);
        Assert.Equal(list.rows[0].colorBase, list.rows[0].background!.Color);
        Assert.False(page.panelLoadingC!.ActiveSelf);
        // There is one picture entry per rival, including those without a picture.
        Assert.Equal(3, page.listAvatarCountry.Count);
    }

    /// <summary>
    /// The cases are the word null, an empty text, a gateway's error page, and lines with control
    /// characters, empty fields or a score that is no number.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("")]
    [InlineData("<html><body>502 Bad Gateway</body></html>")]
    [InlineData("\u0000\u0001;;\n;;;\nname;pic;not-a-number\n")]
    public void Garbage_or_empty_answers_leave_the_tabs_empty_and_loading(string answer)
    {
        using var r = new ResultsHost(country: answer, multiplayer: answer);
        Modules.totalScore = 5000f;
        r.GameOver(score: 10f, coins: 0);
        r.Host.StepSeconds(1.5f);

        var page = r.Results;
        // Without a usable answer the page asks again, so at least two calls fall within 1.5
        // seconds.
        Assert.True(r.CallsTo(ResultsHost.CountryUrl) >= 2);
        Assert.Null(page.panelTopCountry);
        Assert.Null(page.panelTopMultiplayer);
        Assert.Empty(ResultsHost.Rows(page.listTempCountry!));
        Assert.True(page.panelLoadingC!.ActiveSelf);
        Assert.True(page.panelLoadingD!.ActiveSelf);
        Assert.Equal(0, r.World.ExceptionCount);
    }

    [Fact]
    public void A_later_answer_refills_the_rows_in_place_and_a_bad_one_keeps_the_last_list()
    {
        using var r = new ResultsHost(country: ThreeRivals, multiplayer: "Ana;Null;12\n\nOmar;Null;9");
        Modules.totalScore = 5000f;
        r.GameOver(score: 10f, coins: 0);
        r.Host.StepSeconds(1f);
        var page = r.Results;
        // An empty line keeps its place in the count and in the stripes.
        Assert.Equal([("1", "Ana", "12"), ("3", "Omar", "9")], ResultsHost.Rows(page.listTempMultiplayer!));
        // The two rivals hold places 1 and 3, so rows[1] keeps its base colour here, where a list
        // without a gap would tint it.
        Assert.Equal(page.listTempMultiplayer!.rows[1].colorBase, page.listTempMultiplayer.rows[1].background!.Color);

        // A shorter answer must hide the rows left over from the three rivals.
        page.BuildCountryList("Lena;Null;77");
        Assert.Equal([("1", "Lena", "77")], ResultsHost.Rows(page.listTempCountry!));
        Assert.Equal(page.listTempCountry!.rows[0].colorBase, page.listTempCountry.rows[0].background!.Color);

        // An unusable answer leaves the two rows of the last good one standing.
        page.BuildMultiplayerList("null");
        Assert.Equal(2, ResultsHost.Rows(page.listTempMultiplayer).Count);
    }

    [Fact]
    public void From_the_menu_the_page_shows_the_best_and_all_coins_and_offers_no_double()
    {
        using var r = new ResultsHost(country: ThreeRivals);
        Modules.totalScore = 2750f;
        Modules.totalCoin = 4321;
        r.Main.ButtonRankingClick();
        Assert.True(ResultsHost.Shown(Modules.containAchievement));
        Assert.False(ResultsHost.Shown(Modules.containMainGame));
        r.Host.StepSeconds(0.5f);

        var page = r.Results;
        Assert.Equal("2750", page.textHighScore!.Text);
        // With no run behind it, the coin figure is the whole balance and not a run's coins.
        Assert.Equal("4321", page.textHighCoin!.Text);
        Assert.False(page.doubleCoin!.Interactable);
        Assert.Equal(page.colorBlinkCoinA, page.imageDoubleCoin!.Color);
        // A reward that arrives with no offer open must pay nothing.
        page.CallReward(true);
        Assert.Equal(4321, Modules.totalCoin);

        page.ButtonGoHomeClick();
        Assert.True(ResultsHost.Shown(Modules.containMainGame));
        Assert.Equal(StatusGame.menu, Modules.statusGame);
    }

    [Fact]
    public void A_watched_video_doubles_the_run_coins_once_and_ends_the_offer()
    {
        using var r = new ResultsHost();
        Modules.totalScore = 5000f;
        Modules.totalCoin = 1000;
        r.GameOver(score: 10f, coins: 120);
        r.Host.StepSeconds(1.2f);
        var page = r.Results;
        // The run's 120 coins are already paid in: 1000 + 120.
        Assert.Equal(1120, Modules.totalCoin);
        Assert.True(page.IsInvoking(nameof(PageAchievement.BlinkDoubleCoin)));

        // A video that was not watched to the end pays nothing and leaves the offer open.
        page.CallReward(false);
        Assert.Equal(1120, Modules.totalCoin);

        // The second call must not pay again: 1120 + 120 = 1240, not 1360.
        page.CallReward(true);
        page.CallReward(true);
        Assert.Equal(1240, Modules.totalCoin);
        Assert.Equal("1240", page.textCoin!.Text);
        Assert.False(page.doubleCoin!.Interactable);
        Assert.False(page.IsInvoking(nameof(PageAchievement.BlinkDoubleCoin)));
        r.Host.StepSeconds(0.5f);
        // The run's own figure climbs to twice 120.
        Assert.Equal("240", page.textHighCoin!.Text);
        // The blinking may stop on either colour, so the button must be put back to its resting
        // one.
        Assert.Equal(page.colorBlinkCoinA, page.imageDoubleCoin!.Color);
        // The new total is also saved at once, not just held in memory.
        Assert.Equal("1240", SaveLoadData.LoadData("SaveCoin", true));
    }

    [Fact]
    public void Play_leaves_the_results_and_starts_the_next_run_without_a_tap()
    {
        using var r = new ResultsHost();
        Modules.totalScore = 5000f;
        r.GameOver(score: 10f, coins: 0);
        r.Host.StepFrames(2);
        r.Tap(Modules.containAchievement!, "ButtonPlay");
        Assert.False(ResultsHost.Shown(Modules.containAchievement));
        Assert.True(ResultsHost.Shown(Modules.containMainGame));
        // The run must reach play by itself, as no input is given after the button.
        Assert.True(r.Host.StepUntil(() => Modules.statusGame == StatusGame.play, 5f));
        Assert.Equal(0, r.World.ExceptionCount);
    }

    [Fact]
    public void Hiding_the_page_stops_its_calls_and_a_reopening_after_a_stored_post_asks_for_the_lists_at_once()
    {
        using var r = new ResultsHost(country: ThreeRivals);
        Modules.totalScore = 5000f;
        r.GameOver(score: 10f, coins: 0);
        r.Host.StepSeconds(1f);
        var page = r.Results;
        // The default answer to the post was accepted, which is the state the reopening depends
        // on.
        Assert.True(page.statusPost);
        page.ButtonGoHomeClick();
        // Without a name this covers all scheduled calls of the page.
        Assert.False(page.IsInvoking());
        // The reset's own rival reads go first.
        r.Host.StepSeconds(1.5f);

        // Drops the calls made so far, so the counts below belong to the reopening alone.
        r.Web.ClearCalls();
        r.Main.ButtonRankingClick();
        r.Host.StepFrames(2);
        // Two frames are enough for the list requests, so they do not wait for a later repeat.
        Assert.Equal(1, r.CallsTo(ResultsHost.CountryUrl));
        Assert.Equal(1, r.CallsTo(ResultsHost.MultiplayerUrl));
        Assert.Equal(1, r.CallsTo(ResultsHost.PostUrl));
    }

    [Fact]
    public void Row_pictures_land_in_their_rows_once_and_a_failed_one_keeps_the_stand_in()
    {
        const string good = "http://pics.test/mira.png";
        const string bad = "http://pics.test/broken.png";
        using var r = new ResultsHost(country: "Mira;" + good + ";50\nTobias;" + bad + ";40\nKenji;Null;30\n");
        // Both picture answers are set before the run ends, since the page asks for pictures once
        // it has the list.
        r.Web.SetStandingAnswer(good, ScriptedAnswer.OfPicture(Texture.Solid(200, 160, 0xFF00FF00)));
        r.Web.SetStandingAnswer(bad, ScriptedAnswer.OfError("404"));
        Modules.totalScore = 5000f;
        r.GameOver(score: 10f, coins: 0);
        r.Host.StepSeconds(1.5f);

        var page = r.Results;
        var rows = page.listTempCountry!.rows;
        var picture = rows[0].avatar!.Sprite;
        Assert.NotSame(rows[0].avatarDefault, picture);
        // The source is 200 by 160, so the sprite in the row is not simply the downloaded picture
        // at its own size.
        Assert.Equal(128f, picture!.Rect.Width);
        Assert.Same(picture, page.listAvatarCountry[0]);
        Assert.Same(rows[1].avatarDefault, rows[1].avatar!.Sprite);
        // A failed picture keeps its place as null, so the entries still line up with the rows.
        Assert.Null(page.listAvatarCountry[1]);
        Assert.Same(rows[2].avatarDefault, rows[2].avatar!.Sprite);

        // The same address in a later answer is not fetched again.
        var fetched = r.CallsTo(good);
        // The order changes on purpose: the first row has to drop the picture it showed, and the
        // second has to get it from what was already fetched.
        page.BuildCountryList("Kenji;Null;30\nMira;" + good + ";50\n");
        Assert.Same(rows[0].avatarDefault, rows[0].avatar!.Sprite);
        Assert.Same(picture, rows[1].avatar!.Sprite);
        r.Host.StepSeconds(0.5f);
        Assert.Equal(fetched, r.CallsTo(good));
    }

    [Fact]
    public void The_back_key_taps_on_from_the_high_score_and_leaves_the_results_for_the_menu()
    {
        using var r = new ResultsHost();
        r.GameOver(score: 900f, coins: 1);
        r.Host.StepFrames(2);
        // The key is handled in the next frame, so one is stepped before the pages are checked.
        r.Host.Input.Key(GameKey.Back);
        r.Host.StepFrames(1);
        Assert.False(ResultsHost.Shown(Modules.containHighScore));
        Assert.True(ResultsHost.Shown(Modules.containAchievement));

        r.Host.StepFrames(2);
        r.Host.Input.Key(GameKey.Back);
        r.Host.StepFrames(1);
        Assert.False(ResultsHost.Shown(Modules.containAchievement));
        Assert.True(ResultsHost.Shown(Modules.containMainGame));
        Assert.Equal(StatusGame.menu, Modules.statusGame);
        // The same press does not also open the menu's settings.
        Assert.False(r.Main.mesSetting is { ActiveSelf: true });
    }

    /// <summary>
    /// The run brings 1000 + 120 = 1120, and a watched video adds another 120.
    /// </summary>
    [Theory]
    [InlineData(true, 1240)]
    [InlineData(false, 1120)]
    public void The_double_coins_button_asks_for_a_video_and_pays_only_when_it_was_watched(bool watched, int total)
    {
        using var r = new ResultsHost();
        r.Adverts.WatchesToEnd = watched;
        Modules.totalScore = 5000f;
        Modules.totalCoin = 1000;
        r.GameOver(score: 10f, coins: 120);
        r.Host.StepFrames(2);
        r.Tap(Modules.containAchievement!, "ButtonDoubleCoin");
        r.Host.StepSeconds(1f);
        Assert.Equal(1, r.Adverts.RewardedShown);
        // Names the reward the video was asked for.
        Assert.Equal("DoubleCoins", Modules.itemBonusViewAds);
        Assert.Equal(total, Modules.totalCoin);
        // An unwatched video leaves the button usable for another try.
        Assert.Equal(!watched, r.Results.doubleCoin!.Interactable);
    }

    [Fact]
    public void Logging_in_on_the_page_brings_the_friends_board_under_the_friends_tab()
    {
        using var r = new ResultsHost();
        // Set before the login, which is what makes the game ask for the friends' scores.
        r.Social.FriendsScoresJson = """{"data":[{"score":900,"user":{"id":"7","name":"Zoe Quill"}},{"score":40,"user":{"id":"8","name":"Ivo"}}]}""";
        Modules.totalScore = 5000f;
        r.GameOver(score: 10f, coins: 0);
        r.Host.StepFrames(2);
        var page = r.Results;
        page.ButtonTopFacebookClick();
        // Before a login the friends tab shows the login panel, and its disappearance is the sign
        // that the board has come.
        Assert.True(page.panelFBLogin!.ActiveSelf);

        r.Tap(Modules.containAchievement!, "ButtonLoginFB");
        Assert.True(r.Host.StepUntil(() => !page.panelFBLogin.ActiveSelf, 5f), "the friends board did not arrive");
        var board = page.fbController!.panelGetInfo!;
        // The board belongs to the social controller and is moved under this page's friends tab,
        // so both its parent and its real visibility are checked.
        Assert.Same(page.parentListFriend!.Transform, board.Transform.Parent);
        Assert.True(board.ActiveInHierarchy);
        var content = board.Transform.Find("Content")!;
        Assert.Equal(2, content.ChildCount);
        // A row shows just the first word of the friend's name.
        Assert.Equal("Zoe", Modules.GetChildObject(content.GetChild(0).GameObject, "Name")!.GetComponent<Platform.Ui.Label>()!.Text);
        // The player's own figure is the best score, 5000, not the 10 of this run.
        Assert.Equal("5000", page.fbScore!.Text);
        Assert.False(page.panelLoadingA!.ActiveSelf);
        Assert.Equal(0, r.World.ExceptionCount);
    }
}
