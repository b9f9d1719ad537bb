/*
 * Pulls samples out of the software mixer and compares them with values worked out by hand. Make
 * joins a World, an AudioSource and a MixerBackend whose output does nothing, so the mixer
 * advances just when a test calls Render and sample positions are exact. Sources send their play,
 * pause and volume changes through the backend to the mixer's voices. The wave file test instead
 * lets World.Frame pump the samples to disk, and the last test covers clips rendered on background
 * work.
 */
using Quorvex.Platform.Audio;
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Tests.Audio;

public sealed class AudioMixerTests
{
    private const int Rate = AudioMixer.OutputRate;

    // A clip of constant value at the mixer's own rate, so each output sample is that value × gain.
    private static AudioClip Flat(float value, int samples, int rate = Rate)
    {
        var s = new float[samples];
        Array.Fill(s, value);
        return new AudioClip("flat", s, rate);
    }

    private static (World World, AudioSource Source, MixerBackend Backend) Make()
    {
        var world = new World();
        var backend = new MixerBackend(new NoOutput());
        world.Audio.Backend = backend;
        var source = new SceneObject(world, "Sound").AddComponent<AudioSource>();
        // One frame starts the source before a test plays it; with NoOutput it draws no samples.
        world.Frame(1f / 60f);
        return (world, source, backend);
    }

    private sealed class NoOutput : IAudioOutput
    {
        public void Pump(AudioMixer mixer, float frameSeconds) { }
        public void Dispose() { }
    }

    private static float[] Render(AudioMixer mixer, int samples)
    {
        var buffer = new float[samples];
        mixer.Render(buffer);
        return buffer;
    }

    [Fact]
    public void A_clip_plays_at_its_volume_for_its_length_and_a_paused_one_holds_its_place()
    {
        var (_, source, backend) = Make();
        source.Clip = Flat(0.5f, 1000);
        source.Volume = 0.5f;
        source.Play();
        var first = Render(backend.Mixer, 600);
        // 0.5 × 0.5 = 0.25 from the very first sample: a new voice starts at its full gain without
        // a fade in.
        Assert.All(first, s => Assert.Equal(0.25f, s, 4));
        source.Pause();
        Assert.All(Render(backend.Mixer, 300), s => Assert.Equal(0f, s));
        source.UnPause();
        var rest = Render(backend.Mixer, 600);
        // 600 of 1000 samples were used before the pause and none during it, so 400 remain, at
        // indices 0 to 399. The finished voice must then be released.
        Assert.Equal(0.25f, rest[399], 4);
        Assert.Equal(0f, rest[400]);
        Assert.Equal(0, backend.Mixer.VoiceCount);
    }

    [Theory]
    [InlineData(Rate, 1f, 1000)]
    [InlineData(Rate, 2f, 500)]
    [InlineData(Rate / 2, 1f, 2000)] // a clip at half the rate lasts twice as many output samples
    [InlineData(Rate / 2, 0.5f, 4000)]
    public void Pitch_and_the_clips_own_rate_set_how_long_it_sounds(int clipRate, float pitch, int expected)
    {
        var (_, source, backend) = Make();
        source.Clip = Flat(0.5f, 1000, clipRate);
        source.Pitch = pitch;
        source.Play();
        var out_ = Render(backend.Mixer, 5000);
        var last = Array.FindLastIndex(out_, s => s != 0f);
        Assert.InRange(last + 1, expected - 1, expected + 1);
    }

    [Fact]
    public void A_loop_goes_on_across_its_end_without_a_gap_and_stops_when_told()
    {
        var (_, source, backend) = Make();
        // A ramp 0 → 1: the sample after the last one is the first one again.
        var ramp = new float[100];
        // Values run from 0 to 0.495, each different, so an output sample tells which clip
        // position it came from.
        for (var i = 0; i < ramp.Length; i++) ramp[i] = i / 200f;
        source.Clip = new AudioClip("ramp", ramp, Rate);
        source.Loop = true;
        source.Play();
        var out_ = Render(backend.Mixer, 350);
        Assert.Equal(0.495f, out_[99], 4);
        // Sample 100 is position 0 again and sample 250 is position 50, or 50 / 200 = 0.25.
        Assert.Equal(0f, out_[100], 4);
        Assert.Equal(0.25f, out_[250], 4);
        source.Stop();
        Assert.All(Render(backend.Mixer, 10), s => Assert.Equal(0f, s));
    }

    [Fact]
    public void One_shots_sum_over_the_main_clip_and_loud_sums_are_bent_below_full_scale()
    {
        var (_, source, backend) = Make();
        source.Clip = Flat(0.2f, 10_000);
        source.Play();
        source.PlayOneShot(Flat(0.3f, 100));
        var out_ = Render(backend.Mixer, 200);
        // 0.2 + 0.3 passes through unbent; once the 100-sample one-shot is over, the main clip's
        // 0.2 is left.
        Assert.Equal(0.5f, out_[0], 4);
        Assert.Equal(0.2f, out_[150], 4);
        // The plain sum would be 0.2 + 5 × 0.9 = 4.7, which must come out between 0.9 and 1.
        for (var i = 0; i < 5; i++) source.PlayOneShot(Flat(0.9f, 100));
        var loud = Render(backend.Mixer, 50);
        Assert.All(loud, s => Assert.InRange(s, 0.9f, 1f));
    }

    [Fact]
    public void A_volume_change_glides_instead_of_jumping()
    {
        var (_, source, backend) = Make();
        source.Clip = Flat(0.5f, 10_000);
        source.Channel = AudioChannel.Music;
        source.Play();
        // Lets the voice sound first, so the change below meets a gain already in use and not a
        // starting one.
        Render(backend.Mixer, 10);
        source.Volume = 0f;
        var out_ = Render(backend.Mixer, 400);
        // About 5 ms (220 samples) from full to silence, each step small.
        Assert.InRange(out_[0], 0.49f, 0.5f);
        // A straight glide over 220 samples falls about 0.0023 per sample and stands near 0.27
        // here; the loop below allows steps under 0.005.
        Assert.InRange(out_[100], 0.2f, 0.3f);
        Assert.Equal(0f, out_[300]);
        for (var i = 1; i < out_.Length; i++) Assert.True(out_[i - 1] - out_[i] < 0.005f);
    }

    [Fact]
    public void The_wave_file_holds_one_frames_worth_of_samples_per_frame_with_a_correct_header()
    {
        // The random part keeps test runs at the same time from writing to one file.
        var path = Path.Combine(Path.GetTempPath(), "quorvex-mixer-" + Guid.NewGuid().ToString("N") + ".wav");
        try
        {
            var world = new World();
            using (var backend = new MixerBackend(new WavFileOutput(path)))
            {
                world.Audio.Backend = backend;
                var source = new SceneObject(world, "Sound").AddComponent<AudioSource>();
                // Runs before the clip is played, so the file must open with one frame of silence.
                world.Frame(1f / 60f);
                source.Clip = Flat(0.5f, Rate / 10);
                source.Play();
                for (var i = 0; i < 59; i++) world.Frame(1f / 60f);
                // Detaches the backend before the using block disposes it, so the world no longer
                // refers to it. The file is read after disposal, when the output is closed.
                world.Audio.Backend = NullAudioBackend.Instance;
            }
            var bytes = File.ReadAllBytes(path);
            var firstSound = -1;
            for (var i = 0; i < (bytes.Length - 44) / 2; i++) if (BitConverter.ToInt16(bytes, 44 + i * 2) != 0) { firstSound = i; break; }
            // A frame of 1/60 s holds 44100 / 60 = 735 samples, so sound begins with sample 735.
            Assert.Equal(735, firstSound);
            Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
            Assert.Equal("data", System.Text.Encoding.ASCII.GetString(bytes, 36, 4));
            var data = BitConverter.ToInt32(bytes, 40);
            // 60 frames of 735 mono samples at two bytes each, matching the size stored at byte 40
            // of the 44-byte header.
            Assert.Equal(60 * 735 * 2, data);
            Assert.Equal(bytes.Length - 8, BitConverter.ToInt32(bytes, 4) + 0);
            // The clip starts in the second frame and lasts a tenth of a second.
            short At(int sample) => BitConverter.ToInt16(bytes, 44 + sample * 2);
            Assert.Equal(0, At(734));
            // 0.5 of the 16-bit full scale is about 16383. The clip has 4410 samples, so 4409 is
            // its last offset.
            Assert.InRange(At(735), 16000, 16500);
            Assert.InRange(At(735 + 4409), 16000, 16500);
            Assert.Equal(0, At(735 + 4411));
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void A_clip_rendered_in_the_background_is_waited_for_when_read_and_a_failed_render_is_silence()
    {
        // Holds the slow render back, so the clip can be examined while it is surely unfinished.
        var gate = new ManualResetEventSlim(false);
        Exception? reported = null;
        var clips = AudioClip.RenderInBackground(
        [
            new AudioClip.Render("slow", 100, s =>
            {
                gate.Wait();
                Array.Fill(s, 0.5f);
            }),
            new AudioClip.Render("broken", 100, s =>
            {
                s[0] = 1f;
                throw new InvalidOperationException("bad score");
            }),
        ], 22050, (_, e) => reported = e);
        // The length is known from the request and does not wait for the render, whereas reading
        // Samples does. The gate must be opened before that read, or it would block for good.
        Assert.Equal(100, clips[0].FrameCount);
        Assert.False(clips[0].IsRendered);
        gate.Set();
        Assert.Equal(0.5f, clips[0].Samples[99]);
        // The render wrote a 1 before it threw, so the partial result has to be discarded. Reading
        // Samples also waits for this render to end before the reported error is checked.
        Assert.All(clips[1].Samples.ToArray(), s => Assert.Equal(0f, s));
        Assert.IsType<InvalidOperationException>(reported);
    }
}
