using System.Net;
using Quorvex.Game.Daily;
using Quorvex.Platform.Device;

namespace Quorvex.Desktop.Hosting;

/// <summary>Keeps a finished attempt in the save folder and sends it to the score server, off the frame thread.</summary>
internal sealed class DailySubmission(string address, string dataDir, ILogSink log)
{
    private volatile string? _verdict;

    /// <summary>The server's verdict once it came ("Done", "Mismatch at frame N", "Rejected: …"), else null.</summary>
    public string? Verdict => _verdict;

    /// <summary>The board after the verdict (null if it did not come); read once <see cref="Finished"/>.</summary>
    public DailyBoardText? Board { get; private set; }

    private volatile bool _finished;

    /// <summary>The verdict and the board fetch are both over.</summary>
    public bool Finished => _finished;

    public void Start(Replay replay)
    {
        if (!new ReplayStore(dataDir).Save(replay, DateTime.UtcNow)) log.Warn("the daily replay could not be kept in " + dataDir);
        var id = Environment.GetEnvironmentVariable(DailyLauncher.PlayerIdVariable) ?? "daily-player";
        var name = Environment.GetEnvironmentVariable(DailyLauncher.PlayerNameVariable) ?? "Player";
        var bytes = ReplayCodec.Write(replay);
        _ = Task.Run(async () =>
        {
            using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(90) };
            using var body = new ByteArrayContent(bytes);
            var url = $"{address.TrimEnd('/')}/daily/submit?idUser={WebUtility.UrlEncode(id)}&name={WebUtility.UrlEncode(name)}";
            try
            {
                using var answer = await http.PostAsync(url, body).ConfigureAwait(false);
                var text = await answer.Content.ReadAsStringAsync().ConfigureAwait(false);
                log.Info($"daily run: score {replay.Score}, server says {text}");
                _verdict = text.Length > 200 ? text[..200] : text;
                var board = await http.GetStringAsync($"{address.TrimEnd('/')}/daily/scores?idUser={WebUtility.UrlEncode(id)}").ConfigureAwait(false);
                Board = DailyBoardText.TryParse(board);
            }
            catch (Exception e) when (e is HttpRequestException or TaskCanceledException)
            {
                log.Warn("the daily replay was not sent: " + e.Message);
                _verdict ??= "Rejected: not sent";
            }
            finally
            {
                _finished = true;
            }
        });
    }
}
