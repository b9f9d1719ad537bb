using System.Diagnostics;
using System.Globalization;
using Quorvex.Game.Daily;

// Daily verification cost: records a bot run of about five minutes, then re-runs it on one thread
// the way a server worker does (a fresh world each time) and reports verifications per second per core.
var minutes = args.Length > 0 ? double.Parse(args[0], CultureInfo.InvariantCulture) : 5.0;
var rounds = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 5;
var day = new DateOnly(2027, 1, 4);

var recording = Stopwatch.StartNew();
var replay = BotRecording.Record(DailySeed.For(day, "bench"), day, playFrames: (int)(minutes * 60 * 60));
recording.Stop();
var bytes = ReplayCodec.Write(replay);
Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
    $"replay: {replay.FrameCount} frames ({replay.FrameCount / 3600.0:0.00} min), {bytes.Length} bytes, {replay.Events.Count} events, score {replay.Score}; recorded in {recording.Elapsed.TotalSeconds:0.0} s"));

// The first run warms the JIT, as a worker's first replay does.
var warm = Stopwatch.StartNew();
var first = ReplayVerifier.Verify(bytes);
warm.Stop();
if (!first.Accepted) throw new InvalidOperationException("the bench replay did not verify: " + first.Text);

var times = new List<double>();
for (var i = 0; i < rounds; i++)
{
    var cpu = Process.GetCurrentProcess().TotalProcessorTime;
    var wall = Stopwatch.StartNew();
    var verdict = ReplayVerifier.Verify(bytes);
    wall.Stop();
    var used = (Process.GetCurrentProcess().TotalProcessorTime - cpu).TotalSeconds;
    if (!verdict.Accepted) throw new InvalidOperationException("round " + i + ": " + verdict.Text);
    times.Add(Math.Max(used, wall.Elapsed.TotalSeconds));
}
times.Sort();
var median = times[times.Count / 2];
var simulated = replay.FrameCount / 60.0;
Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
    $"{{\"frames\":{replay.FrameCount},\"first_seconds\":{warm.Elapsed.TotalSeconds:0.000},\"median_core_seconds\":{median:0.000},"
    + $"\"verifications_per_second_per_core\":{1 / median:0.00},\"times_real_time\":{simulated / median:0}}}"));
