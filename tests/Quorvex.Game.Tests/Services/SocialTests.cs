/*
 * Exercises FacebookController against the scripted social network: login and its one-time bonus,
 * posting the better of two scores, and turning friends' scores into rivals and board rows. These
 * flows finish over several frames, so the tests step the host before reading results from
 * Modules. The rest call the controller's static helpers for parsing scores, cleaning names and
 * building picture paths, which need no booted game.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Services;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Services;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Tests.Services;

[Collection("Modules")]
public sealed class SocialTests
{
    [Fact]
    public void The_first_login_pays_the_bonus_once_and_fills_the_name_picture_and_id()
    {
        using var s = new ServicesHost();
        var fb = FacebookController.Instance!;
        Modules.totalCoin = 50;
        var redraws = 0;
        fb.onCoinsChanged = () => redraws++;

        fb.FBlogin();
        s.Frames();
        // A second login still reaches the network, as the two recorded logins show, but
        // bonusFacebook is already "Yes". So 50 coins become 10050 once, with a single redraw.
        fb.FBlogin();
        s.Frames();

        Assert.Equal(10050, Modules.totalCoin);
        Assert.Equal(1, redraws);
        Assert.Equal("Yes", Modules.bonusFacebook);
        Assert.Equal("Yes", SaveLoadData.LoadData("SaveBonusFacebook", true));
        Assert.Equal("10050", SaveLoadData.LoadData("SaveCoin", true));
        Assert.Equal("Ava", Modules.fbName);
        Assert.Equal("1001", Modules.fbID);
        Assert.Equal("https://graph.facebook.com/1001/picture?g&width=128&height=128", Modules.fbLinkAvatar);
        Assert.NotNull(Modules.fbMyAvatar);
        Assert.Equal(2, s.Social.PublishLogins);
    }

    [Fact]
    public void A_refused_login_logs_the_reason_and_pays_nothing()
    {
        using var s = new ServicesHost();
        s.Social.LoginSucceeds = false;
        s.Social.LoginError = "network unreachable";
        Modules.totalCoin = 50;
        // Starts as null so that a callback that never fires can't pass for a reported false:
        // Assert.False fails on null.
        bool? state = null;
        FacebookController.Instance!.onLoginChanged = v => state = v;

        FacebookController.Instance.FBlogin();
        s.Frames();

        Assert.Equal(50, Modules.totalCoin);
        Assert.Equal("No", Modules.bonusFacebook);
        Assert.False(state);
        Assert.True(s.Logged("network unreachable"));
    }

    [Fact]
    public void The_higher_stored_score_is_posted_and_friends_at_or_above_the_best_become_rivals_on_the_board()
    {
        using var s = new ServicesHost();
        // The network holds 900 for the player while the local best is 800, so 900 is the score to
        // post. Rivals are measured against the local 800: 1500 and 800 qualify, 799 does not.
        s.Social.PlayerScoresJson = """{"data":[{"score":900,"user":{"id":"1001","name":"Ava Stone"}}]}""";
        s.Social.FriendsScoresJson = """
            {"data":[
              {"score":1500,"user":{"id":"7","name":"Bea Long Name"}},
              {"score":800,"user":{"id":"8","name":"Cal"}},
              {"score":799,"user":{"id":"9","name":"Dee"}}]}
            """;
        Modules.totalScore = 800f;
        // Zero is the value behind the "friend" choice in the settings dialog, so rivals are taken
        // from friends.
        Modules.countryEnemy = 0;
        var fb = FacebookController.Instance!;
        fb.panelListFriend = BoardTemplate(s.Host.World);
        fb.FBlogin();
        s.Frames();

        // The refresh posts the score, fetches the friends and loads pictures over many frames;
        // 2.5 seconds of game time is allowed before isGetDone is checked.
        fb.RefreshFriends(fillRivals: true);
        s.Host.StepSeconds(2.5f);

        Assert.Equal([900], s.Social.PostedScores);
        Assert.True(fb.isGetDone);
        // Rival names are cut to the first word, so "Bea Long Name" becomes "Bea".
        Assert.Equal(["Bea", "Cal"], Modules.fbNameEnemy);
        Assert.Equal([1500f, 800f], Modules.fbHighScore);
        Assert.Equal("https://graph.facebook.com/8/picture?g&width=128&height=128", Modules.fbAvatarEnemy[1]);

        var content = fb.panelGetInfo!.Transform.Find("Content")!;
        // Three rows for three friends: the limit for rivals doesn't shorten the board, and the
        // template's sample row doesn't stay behind as a fourth.
        Assert.Equal(3, content.ChildCount);
        var second = content.GetChild(1).GameObject;
        Assert.Equal("Cal", second.Transform.Find("Name")!.GameObject.GetComponent<Label>()!.Text);
        Assert.Equal("800", second.Transform.Find("Score")!.GameObject.GetComponent<Label>()!.Text);
        Assert.Equal("2", second.Transform.Find("Index")!.GameObject.GetComponent<Label>()!.Text);
        Assert.Equal(Modules.colorListLine, second.GetComponent<Image>()!.Color);
        Assert.NotNull(second.Transform.Find("Avatar")!.GameObject.GetComponent<Image>()!.Sprite);
    }

    [Fact]
    public void A_best_above_the_stored_score_is_posted_instead()
    {
        using var s = new ServicesHost();
        s.Social.PlayerScoresJson = """{"data":[{"score":700,"user":{"id":"1001","name":"Ava"}}]}""";
        Modules.totalScore = 812.5f;
        var fb = FacebookController.Instance!;
        fb.FBlogin();
        s.Frames();

        fb.PostScore(true);
        s.Frames(5);

        // Scores are posted as whole numbers, and 812.5 goes out as 812, not 813.
        Assert.Equal([812], s.Social.PostedScores);
        Assert.True(fb.isPostDone);
    }

    /// <summary>
    /// The last case has valid outer JSON but no usable entry: one lacks a score, one has a score
    /// that isn't a number, and one isn't an object. Each is dropped without an exception.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("""{"data":"x"}""")]
    [InlineData("""[1,2]""")]
    [InlineData("""{"data":[{"user":{"id":"1"}},{"score":"12x"},7]}""")]
    public void An_unreadable_score_answer_gives_an_empty_board(string answer) => Assert.Empty(FacebookController.DeserializeScores(answer));

    [Fact]
    public void Score_entries_keep_their_order_and_odd_fields_are_read_safely()
    {
        var list = FacebookController.DeserializeScores("""{"data":[{"score":12.6,"user":{"id":"1","name":"A"}},{"score":-4},{"score":"30","user":5}]}""");
        // 12.6 is rounded to 13, a negative score is raised to 0, and a number written as text is
        // accepted. A user that is missing or not an object gives an empty name, but the entry
        // keeps its place.
        Assert.Equal([13L, 0L, 30L], list.ConvertAll(e => e.score));
        Assert.Equal(["A", "", ""], list.ConvertAll(e => e.userName));
    }

    /// <summary>
    /// A real tag such as color is removed whole, while in "Ev&lt;e&gt;" just the brackets go and
    /// the letter stays. Line breaks and control characters are dropped, and outer spaces are
    /// trimmed.
    /// </summary>
    [Theory]
    [InlineData("Eve", "Eve")]
    [InlineData("<color=#ff0000>Eve</color> Ray", "Eve Ray")]
    [InlineData("Ev<e>\n\u0007", "Eve")]
    [InlineData("   ", "")]
    public void Names_from_the_network_lose_markup_and_control_characters(string name, string expected) =>
        Assert.Equal(expected, FacebookController.CleanName(name));

    [Fact]
    public void A_very_long_name_is_cut_to_the_length_the_labels_and_server_take() =>
        Assert.Equal(FacebookController.NameMaxLength, FacebookController.CleanName(new string('x', 5000)).Length);

    /// <summary>
    /// With nothing given the path has no query at all. Otherwise the query starts with g, and the
    /// given values follow in the order width, height, type.
    /// </summary>
    [Theory]
    [InlineData(null, null, null, "/42/picture")]
    [InlineData(128, 128, null, "/42/picture?g&width=128&height=128")]
    [InlineData(null, 64, "square", "/42/picture?g&height=64&type=square")]
    public void Picture_paths_carry_only_what_is_given(int? w, int? h, string? type, string expected) =>
        Assert.Equal(expected, FacebookController.GetPictureURL("42", w, h, type));

    /// <summary>
    /// Builds the smallest board the controller can fill. The object names matter, because rows and
    /// their parts are looked up by name, and the board is left inactive since it serves as a
    /// template.
    /// </summary>
    private static SceneObject BoardTemplate(World world)
    {
        var board = new SceneObject(world, "PanelListFriend");
        var content = new SceneObject(world, "Content", board.Transform);
        var item = new SceneObject(world, "Item", content.Transform);
        item.AddComponent<Image>();
        foreach (var name in new[] { "Name", "Score", "Index" }) new SceneObject(world, name, item.Transform).AddComponent<Label>();
        new SceneObject(world, "Avatar", item.Transform).AddComponent<Image>();
        board.SetActive(false);
        return board;
    }
}
