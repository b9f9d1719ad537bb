/*
 * Drives whole game hosts against an in-process score server to check logins, friend codes, the
 * friends' board, rivals, paid invites and shared pictures, and what happens with no server at
 * all. A player is a data folder plus a device id, so booting again with the same pair continues
 * that player. The game keeps its state in the static Modules and in FacebookController.Instance,
 * so the two-player test runs its hosts one after another and disposes one before booting the
 * next. Boot comes first, then FirstLogin or ReadFriends, which step frames through WaitFor until
 * the answers have arrived.
 */
using System.Diagnostics;
using Quorvex.Game.Core;
using Quorvex.Game.Hosting;
using Quorvex.Game.Services;
using Quorvex.Game.Ui;
using Quorvex.Platform.Device;
using Quorvex.Platform.Services;
using Quorvex.ScoreServer;

namespace Quorvex.Game.Tests.Services;

/// <summary>Players of the desktop network on one score server: profiles, friends by code, boards, rivals, invites, shares.</summary>
[Collection("Modules")]
public sealed class DesktopSocialTests : IDisposable
{
    /// <summary>
    /// Ann is booted twice with this id, and the second boot relies on it, together with her
    /// folder, to reopen the same profile. After a login the game's fbID equals it.
    /// </summary>
    private const string AnnDevice = "ann-device-000001";
    private const string BobDevice = "bob-device-000002";
    /// <summary>
    /// xunit builds a new instance for each test case, so the fresh Guid keeps the saves and the
    /// server database of one test out of the next.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "quorvex-social-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // A test that never created the folder ends up here too, because
        // DirectoryNotFoundException is an IOException. Other exception types still fail the test.
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>
    /// The name picks the data folder, so repeating it reopens that player's save. A null server
    /// boots the game without a score server, and without services given the copied text goes to a
    /// MemoryClipboard that the test can read back.
    /// </summary>
    private GameHost Boot(string? server, string name, string device, GameServices? services = null)
    {
        var host = GameHost.Create(new GameHostOptions
        {
            DataDir = Path.Combine(_folder, name),
            DeviceId = device,
            ScoreServer = server,
            Services = services ?? new GameServices { Clipboard = new MemoryClipboard() },
        }).Boot();
        Modules.gameGuide = "NO";
        return host;
    }

    // Real transfers take real time: the frames are spaced out so the game does not outrun its answers.
    private static void WaitFor(GameHost host, Func<bool> condition, string what)
    {
        // The limit is 30 seconds of real time, not game time. The condition is tested before
        // stepping, so one that already holds returns without advancing a frame.
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromSeconds(30))
        {
            if (condition()) return;
            host.StepFrames(1);
            Thread.Sleep(2);
        }
        // Read once more, because the last step may have met the condition just as the time ran
        // out; otherwise the test fails with the text given in what.
        Assert.True(condition(), what);
    }

    /// <summary>
    /// Throws instead of returning null, so a missing controller is reported by name rather than as
    /// a null reference further on.
    /// </summary>
    private static FacebookController Network() => FacebookController.Instance ?? throw new InvalidOperationException("no social controller");

    /// <summary>A first login: the name dialog opens, the name is typed (with a slip put right), a portrait picked, Enter pressed.</summary>
    private static void FirstLogin(GameHost host, string name)
    {
        var fb = Network();
        fb.FBlogin();
        host.StepFrames(2);
        var dialog = Assert.Single(host.World.FindObjectsOfType<MessageProfileName>());
        Assert.True(dialog.GameObject.ActiveSelf);
        // For "Ann" the field goes "Annx", Backspace gives "Ann", Home moves to the front, Delete
        // leaves "nn", and typing "A" there gives "Ann" again. This only works out if the keys act
        // at the caret and not just at the end of the text.
        host.Input.Type(name + "x");
        host.Input.Edit(TextEdit.Backspace);
        host.Input.Edit(TextEdit.Home);
        host.Input.Edit(TextEdit.Delete);
        host.Input.Type(name[..1]);
        Assert.Equal(name, dialog.field!.text);
        dialog.ButtonNextPictureClick();
        host.Input.Key(GameKey.Confirm);
        // Both conditions are needed: the login is answered some frames later, and the name has to
        // have reached Modules as well.
        WaitFor(host, () => fb.IsLoggedIn && Modules.fbName == name, "the login did not finish");
        host.StepSeconds(1f);
        Assert.False(dialog.GameObject.ActiveSelf);
    }

    private static List<FacebookScore> ReadFriends(GameHost host)
    {
        var fb = Network();
        fb.RefreshFriends(true);
        // The scores arrive over later frames, so scoresList is read only once isGetDone is set.
        WaitFor(host, () => fb.isGetDone, "the friends' scores were not read");
        return fb.scoresList;
    }

    [Fact]
    public async Task Two_players_log_in_link_by_code_and_see_each_other_on_the_friends_board_and_as_rivals()
    {
        // The server outlives the three game sessions below and is stopped at the end of the
        // method, before Dispose deletes the folder that holds its database.
        await using var server = await EmbeddedScoreServer.StartAsync(Path.Combine(_folder, "scores.db"));
        string annCode;
        int annCoins;
        using (var ann = Boot(server.BaseAddress, "ann", AnnDevice))
        {
            var coins = Modules.totalCoin;
            FirstLogin(ann, "Ann");
            Assert.Equal(coins + FacebookController.LoginBonusCoins, Modules.totalCoin);
            Assert.Equal("Yes", Modules.bonusFacebook);
            Assert.Equal(AnnDevice, Modules.fbID);
            Assert.NotNull(Modules.fbMyAvatar);

            // A second login pays nothing more.
            Network().FBlogin();
            ann.StepFrames(5);
            Assert.Equal(coins + FacebookController.LoginBonusCoins, Modules.totalCoin);

            Modules.totalScore = 900f;
            Modules.SaveScore();
            // Ann has no friends yet, so her own score is the whole board.
            Assert.Equal([(900L, "Ann")], ReadFriends(ann).Select(s => (s.score, s.userName)));

            // The ordinary score post carries the profile's name, and a picture the server takes (none on a loopback server).
            var loader = Assert.Single(ann.World.FindObjectsOfType<Quorvex.Game.Online.LoadListEnemy>());
            Modules.pageMainGame!.ResetGame();
            WaitFor(ann, () => loader.statusPost, "the score post was refused");
            // The absence of a picture is the text "Null", not a null reference.
            Assert.Equal("Null", Modules.fbLinkAvatar);
            // Kept outside the session because later ones need them: Bob types the code, and Ann's
            // second start is measured against the coins.
            annCode = Network().ServerNetwork!.FriendCode;
            annCoins = Modules.totalCoin;
        }
        Assert.Matches("^[A-Z0-9]{6}$", annCode);

        using (var bob = Boot(server.BaseAddress, "bob", BobDevice))
        {
            FirstLogin(bob, "Bob");
            // Bob gets the same 900 as Ann. The board checks sort the names first, so they do not
            // depend on how a tie is ordered.
            Modules.totalScore = 900f;
            // 0 takes friends as rivals, which is what lets Ann's name and score turn up in the
            // enemy lists below.
            Modules.countryEnemy = 0;
            // Leaves 200 coins of allowance, so the payment for the new friend must come to
            // exactly 200 and bring the allowance down to 0.
            Modules.coinMaxInvite = 200;
            var coins = Modules.totalCoin;

            Modules.pageMainGame!.ButtonInviteFacebook();
            bob.StepFrames(3);
            var invite = Modules.pageMainGame.inviteFBBox!.GetComponent<MessageInviteFB>()!;
            Assert.True(invite.containCode!.ActiveSelf);
            // A code such as ABC123 is typed as abc-123, so the field has to accept lower case and
            // a dash between the halves.
            bob.Input.Type(annCode[..3].ToLowerInvariant() + "-" + annCode[3..]);
            bob.Input.Key(GameKey.Confirm);
            WaitFor(bob, () => invite.textStatus!.Text == AllLanguages.Text(AllLanguages.friendAdded), "the friend was not added");
            // One new friend, paid within what is left of the day's allowance.
            Assert.Equal(coins + 200, Modules.totalCoin);
            Assert.Equal(0, Modules.coinMaxInvite);

            var board = ReadFriends(bob);
            Assert.Equal(["Ann", "Bob"], board.Select(s => s.userName).Order());
            Assert.Contains("Ann", Modules.fbNameEnemy);
            Assert.Contains(900f, Modules.fbHighScore);
        }

        using (var ann = Boot(server.BaseAddress, "ann", AnnDevice))
        {
            // The saved token reopens the profile at start, and the bonus is not paid again.
            WaitFor(ann, () => Network().IsLoggedIn && Modules.fbName == "Ann", "the profile did not reopen");
            // Equality with the count from her first session also shows that the coins were saved
            // when that host closed.
            Assert.Equal(annCoins, Modules.totalCoin);

            // Inviting copies the code and pays for the friend who linked since.
            Modules.pageMainGame!.ButtonInviteFacebook();
            ann.StepFrames(3);
            Modules.pageMainGame.inviteFBBox!.GetComponent<MessageInviteFB>()!.ButtonInviteClick();
            WaitFor(ann, () => Modules.totalCoin == annCoins + Modules.coinBonusInvite, "the new friend was not paid");
            var clipboard = (MemoryClipboard)ann.World.Services.Find<IClipboard>()!;
            Assert.Contains(annCode, clipboard.Text);

            Modules.countryEnemy = 0;
            var board = ReadFriends(ann);
            Assert.Equal(["Ann", "Bob"], board.Select(s => s.userName).Order());
            Assert.Contains("Bob", Modules.fbNameEnemy);
            Assert.Equal(0, ann.World.ExceptionCount);
        }
    }

    [Fact]
    public void With_the_server_off_logging_in_and_inviting_say_why_and_pay_nothing()
    {
        using var host = Boot(null, "offline", AnnDevice);
        var coins = Modules.totalCoin;
        Network().FBlogin();
        host.StepFrames(5);
        Assert.False(Network().IsLoggedIn);
        Assert.Empty(host.World.FindObjectsOfType<MessageProfileName>());

        Modules.pageMainGame!.ButtonInviteFacebook();
        host.StepFrames(3);
        var invite = Modules.pageMainGame.inviteFBBox!.GetComponent<MessageInviteFB>()!;
        Assert.Equal(AllLanguages.Text(AllLanguages.serviceNeedsServer), invite.textNote!.Text);
        Assert.False(invite.buttonInvite!.ActiveSelf);
        Assert.False(invite.containCode!.ActiveSelf);
        // Compared after both the login and the invite, so this one check covers both.
        Assert.Equal(coins, Modules.totalCoin);
    }

    [Fact]
    public void Sharing_writes_a_picture_of_the_screen_copies_the_text_and_unlocks_the_character_once()
    {
        var clipboard = new MemoryClipboard();
        var grab = new FixedScreenGrab();
        var folders = new UserFolders(Path.Combine(_folder, "Pictures"), Path.Combine(_folder, "Videos"));
        using var host = Boot(null, "share", AnnDevice, new GameServices { Clipboard = clipboard, ScreenGrab = grab, Folders = folders });
        Assert.False(Modules.CheckReceivedFB());

        // The dialog's button is clicked in the first round only. Two pictures are expected in
        // all, while the character may be unlocked just once.
        for (var i = 0; i < 2; i++)
        {
            Modules.pageMainGame!.ButtonShareFacebook();
            host.StepFrames(3);
            if (i == 0) Modules.pageMainGame.shareFBBox!.GetComponent<MessageShareFB>()!.ButtonShareClick();
            // FixedScreenGrab answers from a queue, so the picture is not there until further
            // frames have run.
            host.StepFrames(3);
        }

        var pictures = Directory.GetFiles(Path.Combine(folders.Pictures, "Quorvex"), "*.png");
        Assert.Equal(2, pictures.Length);
        Assert.Equal(FixedScreenGrab.Png, File.ReadAllBytes(pictures[0]));
        Assert.Contains(Modules.ShareLink(), clipboard.Text);
        Assert.Contains(Modules.ShareDescription(), clipboard.Text);
        // Fails on no entry as well as on two, so it proves both that the share unlocked the
        // character and that the second did not add it again.
        Assert.Single(Modules.listHeroUnlock, c => c == Modules.codeHeroReward);
        Assert.Equal(AllLanguages.Text(AllLanguages.noticeShareSaved), host.World.Services.Find<ServiceNotice>()!.Shown);
    }

    /// <summary>
    /// Loopback addresses, private ranges and a bare host name all give "Null". The public https
    /// address gives a link to portrait 003, and its trailing slash must not be doubled.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:8417", "Null")]
    [InlineData("http://[::1]:8417", "Null")]
    [InlineData("http://192.168.1.20:8417", "Null")]
    [InlineData("http://10.0.0.7", "Null")]
    [InlineData("http://scores:8417", "Null")]
    [InlineData("https://scores.example.org/", "https://scores.example.org/portraits/003.png")]
    public void A_profile_picture_is_posted_only_under_a_public_server_the_scores_accept(string server, string expected)
    {
        // No host is booted here, so the statics are cleared by hand: before, to start from a
        // known state, and after, so the address does not reach the next test in the collection.
        Modules.ResetStatics();
        Modules.SetScoreServerAddress(server);
        Assert.Equal(expected, FacebookController.PortraitAddress("003"));
        Modules.ResetStatics();
    }

    private sealed class FixedScreenGrab : IScreenGrab
    {
        /// <summary>
        /// The saved file is compared with these bytes, so a share has to write the picture exactly
        /// as the grab delivered it.
        /// </summary>
        public static readonly byte[] Png = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 1, 2, 3];
        private readonly MainThreadQueue _queue = new();

        /// <summary>
        /// The answer is only queued here and runs when Pump is called, so a caller cannot count on
        /// having the picture when Request returns.
        /// </summary>
        public void Request(Action<byte[]?> done) => _queue.Post(() => done(Png));

        public void Pump() => _queue.Run();
    }
}
