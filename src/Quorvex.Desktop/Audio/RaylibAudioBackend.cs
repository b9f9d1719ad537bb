/*
 * Implements the engine's audio backend on Raylib. TryGetSound converts a clip once and caches the
 * sound; Play and PlayOneShot start aliases of it, which share its samples but have their own
 * playback state. Voices are keyed by source so they can be stopped, paused or adjusted, while
 * one-shots are only kept until they end. Update must run regularly, as it restarts loops and
 * frees finished aliases. Dispose releases everything and closes the device.
 */
using Quorvex.Platform.Audio;
using Quorvex.Platform.Device;
using Raylib_cs;

namespace Quorvex.Desktop.Audio;

/// <summary>
/// Plays the engine's synthesised clips through Raylib. Each clip becomes one 16-bit sound the
/// first time it plays; every source voice is an alias of it, so sources never cut each other off.
/// Loops restart when they end (Update runs every frame).
/// </summary>
internal sealed unsafe class RaylibAudioBackend : IAudioBackend, IDisposable
{
    private readonly ILogSink _log;
    /// <summary>
    /// Keyed by object identity, so two clips with equal contents still get a sound each.
    /// </summary>
    private readonly Dictionary<AudioClip, Sound> _sounds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<AudioSource, Voice> _voices = new(ReferenceEqualityComparer.Instance);
    private readonly List<Sound> _oneShots = [];
    /// <summary>
    /// Reused by Update for the sources to stop, which avoids a new list each frame; empty between
    /// calls.
    /// </summary>
    private readonly List<AudioSource> _scratch = [];
    private bool _disposed;

    public RaylibAudioBackend(ILogSink log) => _log = log;

    /// <summary>
    /// A source has at most one voice, so the old one is stopped and freed first, even when the new
    /// clip turns out to be missing or unusable.
    /// </summary>
    public void Play(AudioSource source)
    {
        Stop(source);
        if (source.Clip is not { } clip || !TryGetSound(clip, out var sound)) return;
        var alias = Raylib.LoadSoundAlias(sound);
        Raylib.SetSoundPitch(alias, Math.Clamp(source.Pitch, 0.05f, 8f));
        Raylib.SetSoundVolume(alias, Math.Clamp(source.EffectiveVolume, 0f, 1f));
        Raylib.PlaySound(alias);
        _voices[source] = new Voice(alias, source.Loop);
    }

    public void Stop(AudioSource source)
    {
        if (!_voices.Remove(source, out var voice)) return;
        Raylib.StopSound(voice.Sound);
        Raylib.UnloadSoundAlias(voice.Sound);
    }

    public void Pause(AudioSource source)
    {
        if (_voices.TryGetValue(source, out var voice))
        {
            Raylib.PauseSound(voice.Sound);
            // Voice is immutable, so the entry is replaced. Raylib reports a paused sound as not
            // playing; without the flag, Update would take the pause for the end and restart or
            // free the voice.
            _voices[source] = voice with { Paused = true };
        }
    }

    public void Resume(AudioSource source)
    {
        if (_voices.TryGetValue(source, out var voice))
        {
            Raylib.ResumeSound(voice.Sound);
            _voices[source] = voice with { Paused = false };
        }
    }

    public void SetPitch(AudioSource source, float pitch)
    {
        if (_voices.TryGetValue(source, out var voice)) Raylib.SetSoundPitch(voice.Sound, Math.Clamp(pitch, 0.05f, 8f));
    }

    public void SetVolume(AudioSource source, float volume)
    {
        if (_voices.TryGetValue(source, out var voice)) Raylib.SetSoundVolume(voice.Sound, Math.Clamp(volume, 0f, 1f));
    }

    /// <summary>
    /// The alias is not tied to the source afterwards: Stop, Pause and later pitch or volume
    /// changes on the source do not reach it.
    /// </summary>
    public void PlayOneShot(AudioSource source, AudioClip clip, float volume)
    {
        if (!TryGetSound(clip, out var sound)) return;
        var alias = Raylib.LoadSoundAlias(sound);
        Raylib.SetSoundPitch(alias, Math.Clamp(source.Pitch, 0.05f, 8f));
        Raylib.SetSoundVolume(alias, Math.Clamp(volume, 0f, 1f));
        Raylib.PlaySound(alias);
        _oneShots.Add(alias);
    }

    public void Update()
    {
        // Runs backwards so RemoveAt does not shift entries that are still to be checked.
        for (var i = _oneShots.Count - 1; i >= 0; i--)
        {
            if (Raylib.IsSoundPlaying(_oneShots[i])) continue;
            Raylib.UnloadSoundAlias(_oneShots[i]);
            _oneShots.RemoveAt(i);
        }
        foreach (var (source, voice) in _voices)
        {
            if (voice.Paused || Raylib.IsSoundPlaying(voice.Sound)) continue;
            // A loop that has ended is started again on the same alias, keeping its pitch and
            // volume. Other finished voices are only noted here and stopped after the loop, so the
            // dictionary is not changed while it is enumerated.
            if (voice.Loop) Raylib.PlaySound(voice.Sound);
            else _scratch.Add(source);
        }
        for (var i = 0; i < _scratch.Count; i++) Stop(_scratch[i]);
        _scratch.Clear();
    }

    /// <summary>
    /// Returns the cached sound or converts the clip on first use. Failures are logged and not
    /// cached, so a bad clip is tried, and logged, again each time it is played.
    /// </summary>
    private bool TryGetSound(AudioClip clip, out Sound sound)
    {
        if (_sounds.TryGetValue(clip, out sound)) return true;
        try
        {
            sound = Convert(clip);
            if (!Raylib.IsSoundValid(sound))
            {
                _log.Warn("clip " + clip.Name + " could not be turned into a sound; it stays silent");
                return false;
            }
            _sounds.Add(clip, sound);
            return true;
        }
        catch (Exception e) when (e is ArgumentException or OverflowException)
        {
            _log.Error("clip " + clip.Name + " is unusable; it stays silent", e);
            return false;
        }
    }

    private static Sound Convert(AudioClip clip)
    {
        var samples = clip.Samples;
        // Accepts mono or stereo at 1,000 to 192,000 Hz; the exception is caught in TryGetSound
        // and turns into silence.
        if (samples.Length == 0 || clip.Channels is < 1 or > 2 || clip.SampleRate is < 1000 or > 192000)
            throw new ArgumentException("empty clip or unsupported format");
        var pcm = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var s = samples[i];
            // Clamp passes NaN through, and casting that to short has no meaningful result, so it
            // becomes silence.
            if (float.IsNaN(s)) s = 0f;
            // Scales to signed 16 bits after clamping: 1 becomes 32767, -1 becomes -32767, and 3
            // is cut to 32767 instead of wrapping round.
            pcm[i] = (short)MathF.Round(Math.Clamp(s, -1f, 1f) * 32767f);
        }
        // The array must stay pinned while Raylib reads it. The sound gets its own copy of the
        // samples, so the pointer may end with this block.
        fixed (short* data = pcm)
        {
            // The count is in frames, not single samples: 44,100 stereo values make 22,050 frames.
            var wave = new Wave
            {
                SampleCount = (uint)(samples.Length / clip.Channels),
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = (uint)clip.Channels,
                Data = data,
            };
            return Raylib.LoadSoundFromWave(wave);
        }
    }

    /// <summary>
    /// Aliases go before the sounds whose samples they share, and the device closes last. A second
    /// call does nothing.
    /// </summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        foreach (var voice in _voices.Values)
        {
            Raylib.StopSound(voice.Sound);
            Raylib.UnloadSoundAlias(voice.Sound);
        }
        _voices.Clear();
        foreach (var alias in _oneShots) Raylib.UnloadSoundAlias(alias);
        _oneShots.Clear();
        foreach (var sound in _sounds.Values) Raylib.UnloadSound(sound);
        _sounds.Clear();
        Raylib.CloseAudioDevice();
    }

    private readonly record struct Voice(Sound Sound, bool Loop, bool Paused = false);
}
