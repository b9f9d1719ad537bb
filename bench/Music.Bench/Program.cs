using System.Diagnostics;
using System.Globalization;
using Quorvex.Game.Content.Music;
using Quorvex.Game.Hosting;
using Quorvex.Platform.Audio;
using Quorvex.Platform.Device;

// What the soundtrack costs: the main thread's share of loading it (reading the scores, starting the
// renders), how long the workers take to render it, a headless boot with the music cold and warm,
// and the mixer's time per 60 fps frame with the music and eight effects playing. One JSON line.
var files = ReadScores();
var log = NullLogSink.Instance;

// "--write DIR" only renders each piece to DIR/NAME.wav, to listen to the scores without the game.
if (args.Length == 2 && args[0] == "--write")
{
    Directory.CreateDirectory(args[1]);
    var pieces = MusicLibrary.Load(files, log);
    foreach (var name in pieces.Scores.Keys) WriteWave(Path.Combine(args[1], name + ".wav"), pieces.Clip(name));
    return;
}

var mainMs = new List<double>();
var renderMs = new List<double>();
for (var round = 0; round < 5; round++)
{
    var clock = Stopwatch.StartNew();
    var library = MusicLibrary.Load(files, log);
    mainMs.Add(library.LoadMilliseconds);
    foreach (var piece in library.Scores.Keys) _ = library.Clip(piece).Samples; // waits for the render
    renderMs.Add(clock.Elapsed.TotalMilliseconds);
}

// Boots once to warm the code up, then boots with the music read afresh and with it kept from before.
Boot();
var cold = new List<double>();
var warm = new List<double>();
for (var round = 0; round < 7; round++)
{
    MusicLibrary.ForgetShared();
    cold.Add(Boot());
    warm.Add(Boot());
}

var mixer = MixerCost();

Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
    $"{{\"music_main_thread_ms\":{Median(mainMs):0.###},\"music_render_wall_ms\":{Median(renderMs):0.#},"
    + $"\"boot_music_fresh_ms\":{Median(cold):0.#},\"boot_music_kept_ms\":{Median(warm):0.#},\"boot_music_cost_ms\":{Median(cold) - Median(warm):0.#},"
    + $"\"mixer_us_per_frame\":{mixer.Us:0.##},\"mixer_alloc_bytes\":{mixer.Bytes}}}"));

static double Boot()
{
    var clock = Stopwatch.StartNew();
    using var host = GameHost.Create(new GameHostOptions { Seed = 7 });
    host.Boot();
    return clock.Elapsed.TotalMilliseconds;
}

static (double Us, long Bytes) MixerCost()
{
    var library = MusicLibrary.Load(ReadScores(), NullLogSink.Instance);
    var music = library.Clip(MusicLibrary.RunPiece);
    var world = new Quorvex.Platform.Scene.World(1);
    var backend = new MixerBackend(new NullOutput());
    world.Audio.Backend = backend;
    var effect = new AudioClip("fx", new float[22050], 22050);
    var sources = new List<AudioSource>();
    for (var i = 0; i < 9; i++)
    {
        var s = new Quorvex.Platform.Scene.SceneObject(world, "S" + i).AddComponent<AudioSource>();
        s.Clip = i == 0 ? music : effect;
        s.Loop = true;
        s.Pitch = 0.8f + i * 0.05f;
        sources.Add(s);
    }
    world.Frame(1f / 60f);
    foreach (var s in sources) s.Play();
    var buffer = new float[AudioMixer.OutputRate / 60];
    for (var i = 0; i < 600; i++) backend.Mixer.Render(buffer);
    const int Frames = 6000;
    var start = Stopwatch.GetTimestamp();
    var before = GC.GetAllocatedBytesForCurrentThread();
    for (var i = 0; i < Frames; i++) backend.Mixer.Render(buffer);
    var after = GC.GetAllocatedBytesForCurrentThread();
    var us = Stopwatch.GetElapsedTime(start).TotalMicroseconds / Frames;
    return (us, after - before);
}

static Dictionary<string, string> ReadScores()
{
    var dir = Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "..", "assets", "music");
    var files = new Dictionary<string, string>(StringComparer.Ordinal);
    foreach (var path in Directory.GetFiles(dir, "*.txt")) files[Path.GetFileName(path)] = File.ReadAllText(path);
    return files;
}

static void WriteWave(string path, AudioClip clip)
{
    var samples = clip.Samples;
    using var file = new BinaryWriter(File.Create(path));
    file.Write("RIFF"u8);
    file.Write(36 + samples.Length * 2);
    file.Write("WAVEfmt "u8);
    file.Write(16);
    file.Write((short)1);
    file.Write((short)1);
    file.Write(clip.SampleRate);
    file.Write(clip.SampleRate * 2);
    file.Write((short)2);
    file.Write((short)16);
    file.Write("data"u8);
    file.Write(samples.Length * 2);
    foreach (var x in samples) file.Write((short)Math.Round(Math.Clamp(x, -1f, 1f) * short.MaxValue));
}

static double Median(List<double> values)
{
    values.Sort();
    return values[values.Count / 2];
}

internal sealed class NullOutput : IAudioOutput
{
    public void Pump(AudioMixer mixer, float frameSeconds) { }
    public void Dispose() { }
}
