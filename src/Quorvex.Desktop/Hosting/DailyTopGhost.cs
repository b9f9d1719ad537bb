using System.Globalization;
using System.Net;
using System.Text;
using Quorvex.Game.Daily;
using Quorvex.Platform.Device;

namespace Quorvex.Desktop.Hosting;

/// <summary>
/// The day's top verified run, fetched from the score server before the attempt's world exists and
/// re-run headless into a ghost's trajectory. The answer is trusted for nothing: its size, its
/// layout, its build and its street are checked, and any failure only means no top ghost.
/// </summary>
internal static class DailyTopGhost
{
    public const string Path = "/daily/top-replay";

    /// <summary>How long the attempt waits for the answer before it does without.</summary>
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Longest top run raced: its re-run costs seconds before the attempt starts (about 12 s of a
    /// slow core for 20 minutes), and a longer one would keep the player waiting.
    /// </summary>
    public const int MaxFrames = 60 * 60 * 20;

    // The base64 of the largest replay, its header line and some slack.
    private const int MaxAnswerBytes = (ReplayCodec.MaxBytes + 2) / 3 * 4 + 256;
    private const int MaxNameLength = 24;

    public static DailyGhost? Fetch(string address, DateOnly date, int seed, ILogSink log)
    {
        string answer;
        try
        {
            using var http = new HttpClient { Timeout = Timeout, MaxResponseContentBufferSize = MaxAnswerBytes };
            var url = address.TrimEnd('/') + Path + "?date=" + date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
            // Start-up only, before the attempt's world: nothing that comes back can reach its simulation.
            using var response = http.GetAsync(url).GetAwaiter().GetResult();
            if (response.StatusCode == HttpStatusCode.NotFound)
            {
                log.Info("no verified top run on the server today");
                return null;
            }
            if (!response.IsSuccessStatusCode)
            {
                log.Warn("the server's top run did not come: " + (int)response.StatusCode);
                return null;
            }
            answer = response.Content.ReadAsStringAsync().GetAwaiter().GetResult();
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or InvalidOperationException or UriFormatException)
        {
            log.Warn("the server's top run did not come: " + e.Message);
            return null;
        }
        return Read(answer, date, seed, log);
    }

    /// <summary>The ghost of an answer ("Done;SCORE;NAME", a line of base64), or null when any part of it is wrong.</summary>
    public static DailyGhost? Read(string answer, DateOnly date, int seed, ILogSink log)
    {
        var newline = answer.IndexOf('\n', StringComparison.Ordinal);
        var head = newline < 0 ? [] : answer[..newline].Split(';', 3);
        if (head.Length != 3 || head[0] != "Done" || !int.TryParse(head[1], NumberStyles.None, CultureInfo.InvariantCulture, out var score))
        {
            log.Warn("the server's top run does not read");
            return null;
        }
        byte[] bytes;
        try
        {
            bytes = Convert.FromBase64String(answer[(newline + 1)..].Trim());
        }
        catch (FormatException)
        {
            log.Warn("the server's top run does not read");
            return null;
        }
        var replay = ReplayCodec.TryRead(bytes, out var reason);
        string? problem = replay switch
        {
            null => reason,
            { } r when r.BuildId != DailyState.BuildId => "it is of another build",
            { } r when r.Seed != seed || r.Day != DailySeed.DayOf(date) => "it is of another street",
            { } r when r.Score != score => "its score is not the one listed",
            { } r when r.FrameCount > MaxFrames => "it is too long to re-run before the attempt",
            _ => null,
        };
        if (problem is not null)
        {
            log.Warn("the server's top run is not raced: " + problem);
            return null;
        }
        try
        {
            var trajectory = GhostTrajectory.Build(replay!);
            if (trajectory is null)
            {
                log.Warn("the server's top run does not play true on this build");
                return null;
            }
            var name = Clean(head[2]);
            log.Info($"the ghost replays the day's top run ({name}, score {score})");
            return new DailyGhost(trajectory, name, score);
        }
        catch (Exception e)
        {
            log.Error("the server's top run could not be re-played", e);
            return null;
        }
    }

    // A name only ever shown: no control or invisible characters, and short.
    private static string Clean(string name)
    {
        var sb = new StringBuilder(MaxNameLength);
        foreach (var rune in name.EnumerateRunes())
        {
            if (Rune.IsControl(rune) || Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format) continue;
            if (sb.Length + rune.Utf16SequenceLength > MaxNameLength) break;
            sb.Append(rune.ToString());
        }
        return sb.ToString().Trim();
    }
}
