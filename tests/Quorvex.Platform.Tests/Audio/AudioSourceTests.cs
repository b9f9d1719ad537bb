/*
 * Tests how long an AudioSource counts itself as playing and what it tells its backend, without
 * producing sound. Make starts the components with one frame, after which the tests play clips of
 * silent samples and count frames. The source keeps its own clock on real time, so IsPlaying ends
 * without word from the backend. RecordingBackend is put in place where the calls themselves
 * matter.
 */
using Quorvex.Platform.Audio;
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Tests.Audio;

public sealed class AudioSourceTests
{
    private const float Dt = 0.0625f;
    /// <summary>
    /// At this rate a frame of 0.0625 s is exactly 1000 samples, so clip lengths come out as whole
    /// frames.
    /// </summary>
    private const int Rate = 16000;

    /// <summary>
    /// Notes each call as text, so order and values are compared in one list. Update is not noted,
    /// as it is not a command from a source.
    /// </summary>
    private sealed class RecordingBackend : IAudioBackend
    {
        public readonly List<string> Calls = [];
        public void Play(AudioSource source) => Calls.Add("play");
        public void Stop(AudioSource source) => Calls.Add("stop");
        public void Pause(AudioSource source) => Calls.Add("pause");
        public void Resume(AudioSource source) => Calls.Add("resume");
        public void SetPitch(AudioSource source, float pitch) => Calls.Add($"pitch {pitch}");
        public void SetVolume(AudioSource source, float volume) => Calls.Add($"volume {volume}");
        public void PlayOneShot(AudioSource source, AudioClip clip, float volume) => Calls.Add($"oneshot {volume}");
        public void Update(float frameSeconds) { }
    }

    // Plays a source from inside a frame, before the source's own Update runs, as game code does.
    private sealed class PlayInUpdate : Component
    {
        public AudioSource? Source;

        public override void Update()
        {
            Source?.Play();
            // Cleared after use, so the clip is started in one frame and not restarted in the
            // next.
            Source = null;
        }
    }

    private static (World World, AudioSource Source, PlayInUpdate Caller) Make(float clipSeconds)
    {
        var world = new World();
        // Created before the source so that its Update runs first within a frame.
        var caller = new SceneObject(world, "Caller").AddComponent<PlayInUpdate>();
        var source = new SceneObject(world, "Sound").AddComponent<AudioSource>();
        source.Clip = new AudioClip("beep", new float[(int)(clipSeconds * Rate)], Rate);
        world.Frame(Dt); // start the components
        return (world, source, caller);
    }

    private static void Frames(World world, int n)
    {
        for (var i = 0; i < n; i++) world.Frame(Dt);
    }

    [Theory]
    [InlineData(1f, false, 8)]
    [InlineData(2f, false, 4)]
    [InlineData(0.5f, false, 16)]
    [InlineData(1f, true, 9)] // the frame that starts it does not count
    public void Clip_plays_for_length_over_pitch_on_real_time(float pitch, bool fromUpdate, int frames)
    {
        var (world, source, caller) = Make(0.5f);
        world.Time.TimeScale = 0f; // a paused game still finishes its sounds
        source.Pitch = pitch;
        if (fromUpdate) caller.Source = source;
        else source.Play();

        // Stopping one frame short pins the end to an exact frame. At pitch 1 that is 0.5 / 0.0625
        // = 8 frames, at pitch 2 it is 4.
        Frames(world, frames - 1);
        Assert.True(source.IsPlaying);
        Frames(world, 1);
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.PlaybackTime);
    }

    [Fact]
    public void Loop_plays_until_stopped()
    {
        var (world, source, _) = Make(0.25f);
        source.Loop = true;
        source.Play();
        // 40 frames are 2.5 s, ten passes of the 0.25 s clip, while the playback time stays within
        // one pass.
        Frames(world, 40);
        Assert.True(source.IsPlaying);
        Assert.InRange(source.PlaybackTime, 0f, 0.25f);
        source.Stop();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void One_shots_keep_the_source_busy_and_hiding_silences_it()
    {
        var (world, source, _) = Make(0.5f);
        source.PlayOneShot(new AudioClip("click", new float[Rate / 8], Rate)); // 0.125 s
        // The main clip was never started; the one-shot alone makes the source busy, for two
        // frames.
        Assert.True(source.IsPlaying);
        Frames(world, 2);
        Assert.False(source.IsPlaying);

        source.Play();
        source.GameObject.SetActive(false);
        // Hiding stops the source at once, with no frame in between.
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Backend_hears_starts_and_final_volumes_and_lets_a_clip_that_runs_out_end_by_itself()
    {
        var (world, source, _) = Make(0.125f);
        var backend = new RecordingBackend();
        world.Audio.Backend = backend;
        // Set before Play, so it causes no volume call of its own.
        source.Volume = 0.5f;
        source.Play();
        world.Audio.MasterVolume = 0.5f;
        source.Mute = true;
        Frames(world, 2);
        // The volume sent is source × master, 0.5 × 0.5 = 0.25, then 0 for mute. Each change is
        // sent as it is made, or 0.25 would be missing. The clip ends after two frames without a
        // \"stop\".
        Assert.Equal(["play", "volume 0.25", "volume 0"], backend.Calls);
        Assert.False(source.IsPlaying);
    }
}
