/*
 * Checks that a day's two tasks, a mission and a challenge word, can be finished within one run.
 * The first test reads the track library and counts the chunks of each normal street that hold a
 * task spot. The second boots a game per seed, feeds it both tasks through a scripted web client
 * and lets the autoplay bot run, then compares the finished runs with a pass rate.
 */
using Quorvex.Game.Content;
using Quorvex.Game.Core;
using Quorvex.Game.Hosting;
using Quorvex.Platform.Net;
using Xunit.Abstractions;

namespace Quorvex.Game.Tests.Autoplay;

/// <summary>
/// Modules is static state shared by the test classes, and xUnit does not run classes of one
/// collection in parallel, so a test cannot overwrite the values another is reading.
/// </summary>
[Collection("Modules")]
public sealed class DailyTaskReachTests(ITestOutputHelper output)
{
    private const string Server = "http://scores.test";
    // The task pool's median mission (17 items) and its longest word.
    private const string Mission = "M1;d;0;17;0;500";
    private const string Challenge = "C1;d;QUORVEX;1;1,2";
    private const float RunSeconds = 300f;

    // Every normal street must offer task pickups often enough that a day's tasks fit in one run.
    [Fact]
    public void Every_normal_street_lays_mission_and_letter_spots_in_most_stretches()
    {
        var library = TrackLibrary.Load(new Quorvex.Platform.Device.MemoryLogSink());
        foreach (var scene in library.Scenes)
        {
            if (scene.IsBonus) continue;
            int missions = 0, letters = 0;
            foreach (var code in scene.Codes)
            {
                // A chunk counts once however many spots it holds, so the totals are chunks with a
                // spot, not spots.
                var chunk = library.Find(code)!;
                if (Has(chunk, 'm')) missions++;
                if (Has(chunk, 'x')) letters++;
            }
            // Integer form of "at least 40 %": a street of 10 chunks needs 4 with a mission spot,
            // since 4 * 10 >= 10 * 4.
            Assert.True(missions * 10 >= scene.Codes.Count * 4, $"{scene.Name}: mission spots in {missions} of {scene.Codes.Count} chunks");
            Assert.True(letters * 10 >= scene.Codes.Count * 4, $"{scene.Name}: letter spots in {letters} of {scene.Codes.Count} chunks");
        }
    }

    // The bot plays seeded runs with the median mission and the longest word on; both are done
    // within five minutes. QUORVEX_TASK_RUNS=20 measures the rate over more seeds.
    [Fact]
    public void The_bot_finishes_the_median_mission_and_the_longest_word_within_five_minutes()
    {
        var runs = int.TryParse(Environment.GetEnvironmentVariable("QUORVEX_TASK_RUNS"), out var n) && n > 0 ? n : 2;
        int missionsDone = 0, wordsDone = 0;
        for (var seed = 1; seed <= runs; seed++)
        {
            var (mission, word, seconds) = PlayOne(seed);
            output.WriteLine($"seed {seed}: mission {(mission ? "done" : "open")}, word {(word ? "done" : "open")}, {seconds:0} s of play");
            if (mission) missionsDone++;
            if (word) wordsDone++;
        }
        output.WriteLine($"missions {missionsDone}/{runs}, words {wordsDone}/{runs}");
        // At least 80 % of the runs must finish. With the default 2 runs both have to (1 * 10 <
        // 16); with 20 runs, 16 are enough.
        Assert.True(missionsDone * 10 >= runs * 8, $"missions finished in {missionsDone} of {runs} runs");
        Assert.True(wordsDone * 10 >= runs * 8, $"words finished in {wordsDone} of {runs} runs");
    }

    private static bool Has(ChunkDefinition chunk, char letter)
    {
        foreach (var row in chunk.Rows)
        {
            for (var lane = -1; lane <= 1; lane++)
            {
                if (row.Lane(lane).Has(letter)) return true;
            }
        }
        return false;
    }

    private static (bool Mission, bool Word, float Seconds) PlayOne(int seed)
    {
        var web = new ScriptedWebClient();
        web.SetStandingAnswer(Server + "/GetMissions.php", ScriptedAnswer.OfText(Mission));
        web.SetStandingAnswer(Server + "/GetChallenge.php", ScriptedAnswer.OfText(Challenge));
        using var host = GameHost.Create(new GameHostOptions { ScoreServer = Server, Web = web, Autoplay = true, Seed = seed }).Boot();
        // Set after Boot, because booting loads these values and would overwrite them.
        Modules.gameGuide = "NO";
        Modules.totalKey = 0;
        Assert.True(host.StepUntil(() => Modules.statusGame == StatusGame.play, 30f), "no run started");
        var played = 0f;
        const float dt = 1f / 60f;
        while (played < RunSeconds && Modules.statusGame is StatusGame.play or StatusGame.flyScene or StatusGame.bonusEffect)
        {
            host.StepFrames(1, dt);
            played += dt;
            // Stops once both tasks are done, so the returned seconds are the time to finish;
            // otherwise they run to the crash or to 300 s.
            if (Modules.dataMissionsOld == Mission && Modules.dataChallengeOld == Challenge) break;
        }
        return (Modules.dataMissionsOld == Mission, Modules.dataChallengeOld == Challenge, played);
    }
}
