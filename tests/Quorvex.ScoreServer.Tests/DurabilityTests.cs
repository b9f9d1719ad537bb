/*
 * Checks that scores acknowledged with Done are still there after the server process is killed and
 * a second one opens the same database file.
 */
using Quorvex.ScoreServer.Tests.Support;

namespace Quorvex.ScoreServer.Tests;

public sealed class DurabilityTests
{
    [Fact]
    public async Task Scores_answered_done_survive_SIGKILL_of_the_server()
    {
        using var folder = new TempFolder();
        var database = folder.File("scores.db");

        var posts = new List<Task<string>>();
        using (var server = await ServerProcess.StartAsync(database))
        {
            using var client = new ScoreClient(server.BaseAddress);
            Assert.Equal("Done", await client.PostScoreAsync("device-0000000000", "First", 5));
            // The posts are started without waiting for each other, so the server has many writes
            // in flight at once.
            for (var i = 1; i <= 40; i++)
            {
                posts.Add(client.PostScoreAsync($"device-{i:D10}", $"P{i}", 1000 + i));
            }

            Assert.All(await Task.WhenAll(posts), body => Assert.Equal("Done", body));
            // The kill comes only after every reply was Done, so no post with an unknown outcome
            // blurs the count of 40 + 1 lines.
            await server.KillAsync();
        }

        using var restarted = await ServerProcess.StartAsync(database);
        using var reader = new ScoreClient(restarted.BaseAddress);
        var lines = (await reader.WorldAsync("100")).Split('\n');
        Assert.Equal(41, lines.Length);
        Assert.Equal("P40;Null;1040", lines[0]);
        Assert.Equal("First;Null;5", lines[^1]);
    }
}
