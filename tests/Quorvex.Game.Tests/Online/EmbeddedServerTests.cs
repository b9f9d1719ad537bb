/*
 * Plays one full online round against a score server that the test starts itself, with its
 * database in a temporary folder. Seed posts four rivals over plain HTTP, then a booted GameHost
 * posts the player's best and fills the rival lists in the static Modules. A second country-list
 * call reads the post back from the server. The saved country and the best must be set before
 * CallStart, because the post and the list are built from them.
 */
using System.Diagnostics;
using Quorvex.Game.Content;
using Quorvex.Game.Core;
using Quorvex.Game.Hosting;
using Quorvex.Game.Online;
using Quorvex.ScoreServer;

namespace Quorvex.Game.Tests.Online;

[Collection("Modules")]
public sealed class EmbeddedServerTests
{
    [Fact]
    public async Task The_game_posts_its_best_and_fills_the_rivals_from_the_embedded_server()
    {
        // A new GUID for each run keeps rows of another run out of the exact list comparisons
        // below.
        var folder = Path.Combine(Path.GetTempPath(), "quorvex-online-" + Guid.NewGuid().ToString("N"));
        try
        {
            // Declared inside the try, so the server is disposed before the finally block deletes
            // the folder with its database.
            await using var server = await EmbeddedScoreServer.StartAsync(Path.Combine(folder, "scores.db"));
            using (var http = new HttpClient { BaseAddress = new Uri(server.BaseAddress) })
            {
                // With a best of 120 and country US, Ann (500) and Bob (300) stay, Cid (50) falls
                // below the best and Dee (900) drops out by country.
                await Seed(http, "rival-device-0001", "Ann", "https://pics.example/ann.png", 500, "US");
                await Seed(http, "rival-device-0002", "Bob", "Null", 300, "US");
                await Seed(http, "rival-device-0003", "Cid", "Null", 50, "US");
                await Seed(http, "rival-device-0004", "Dee", "Null", 900, "DE");
            }

            using var host = GameHost.Create(new GameHostOptions { ScoreServer = server.BaseAddress }).Boot();
            SaveLoadData.SaveData(ScoreRequests.CountryKey, "US", true);
            Modules.totalScore = 120f;
            var loader = OnlineBuilder.Build(host.World, Modules.listResources!.Transform);

            loader.CallStart();
            Assert.True(StepUntil(host, () => Modules.fbHighScore.Count >= 2), "the rival lists did not fill");
            // Two more seconds of frames give an unwanted third rival or a late exception time to
            // show.
            host.StepSeconds(2f);

            Assert.True(loader.statusPost);
            Assert.Equal(["Ann", "Bob"], Modules.fbNameEnemy);
            Assert.Equal([500f, 300f], Modules.fbHighScore);
            Assert.Equal(["https://pics.example/ann.png", "Null"], Modules.fbAvatarEnemy);

            // The post reached the server: the player now stands in the country list at the best.
            var list = new ScoreCall(ScoreRequest.CountryList);
            var read = loader.StartRoutine(list.Begin(host.World));
            Assert.True(StepUntil(host, () => read.IsDone));
            // Lines are name;avatar;score. The player never logged in, hence two "Null" fields.
            // Comparing whole lines keeps a score such as 1200 from passing as 120.
            Assert.Contains("Null;Null;120", list.Reply.Text.Split('\n'));
            Assert.Equal(0, host.World.ExceptionCount);
        }
        finally
        {
            // A folder that is missing or still held raises an IOException, which must not hide
            // the test's own result.
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (IOException)
            {
            }
        }
    }

    /// <summary>
    /// Stores one row through the server's public post address. Checking for "Done" makes a refused
    /// row fail here and not later as a missing rival.
    /// </summary>
    private static async Task Seed(HttpClient http, string id, string name, string avatar, int score, string country)
    {
        using var form = new FormUrlEncodedContent(new Dictionary<string, string>
        {
            ["table"] = "useQuorvex",
            ["idUser"] = id,
            ["name"] = name,
            ["avatar"] = avatar,
            ["score"] = score.ToString(System.Globalization.CultureInfo.InvariantCulture),
            ["country"] = country,
            ["win"] = "0",
            ["lose"] = "0",
            ["fail"] = "0",
        });
        using var response = await http.PostAsync("/PostScoreQX.php", form);
        Assert.Equal("Done", await response.Content.ReadAsStringAsync());
    }

    // Real transfers take real time: the frames are spaced out so the game does not outrun its answers.
    private static bool StepUntil(GameHost host, Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromSeconds(30))
        {
            if (condition()) return true;
            host.StepFrames(1);
            Thread.Sleep(2);
        }
        // One last check, since the condition may have come true during the final step.
        return condition();
    }
}
