using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Quorvex.Platform.Bench;
using Quorvex.Platform.Scene;

// Engine frame benchmark: one frame (with exactly one fixed step) of a track scene with 2,000
// colliders, one runner body and 300 Update components. Prints one JSON line.
const int Warmup = 3000;
const int Frames = 1000;
const float FrameTime = 0.02f;

var world = new World(seed: 7);
var (prober, stream) = TrackScene.Build(world, tickers: 298); // + the stream and the runner's probes = 300 with Update

for (var i = 0; i < Warmup; i++) world.Frame(FrameTime);

var samples = new double[Frames];
var before = GC.GetAllocatedBytesForCurrentThread();
for (var i = 0; i < Frames; i++)
{
    var start = Stopwatch.GetTimestamp();
    world.Frame(FrameTime);
    samples[i] = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
}
var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

// One ray on its own: what a single probe costs against 2,000 colliders.
var raySamples = new double[Frames];
for (var i = 0; i < Frames; i++)
{
    var start = Stopwatch.GetTimestamp();
    world.Physics.Raycast(new Vector3(0f, 3f, 0f), -Vector3.UnitY, out _);
    raySamples[i] = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
}

Array.Sort(samples);
Array.Sort(raySamples);
var inv = CultureInfo.InvariantCulture;
Console.WriteLine(string.Create(inv,
    $"{{\"bench\":\"engine-frame\",\"colliders\":{world.Physics.ColliderCount},\"bodies\":{world.Physics.BodyCount},\"updateComponents\":300,\"frames\":{Frames},\"medianFrameUs\":{samples[Frames / 2]:F1},\"p99FrameUs\":{samples[Frames * 99 / 100]:F1},\"allocatedBytesPerFrame\":{(double)allocated / Frames:F1},\"medianRaycastUs\":{raySamples[Frames / 2]:F2},\"runnerY\":{prober.Transform.Position.Y:F3},\"contacts\":{prober.Touches},\"probeHits\":{prober.Hits},\"chunksRecycled\":{stream.Recycled}}}"));
