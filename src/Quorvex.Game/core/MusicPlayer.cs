using Quorvex.Platform.Audio;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Core;

/// <summary>
/// The music on the main camera: two looping sources so a new piece fades in while the old one
/// fades out, the Music setting applied every frame, and the level lowered while a dialog is open.
/// During a run the menu piece gives way to the run piece; a paused run holds it where it is.
/// </summary>
public sealed class MusicPlayer : Component
{
    public const float FadeSeconds = 1.2f;
    public const float DialogLevel = 0.35f;
    private const float DuckSeconds = 0.3f;

    public float fadeSeconds = FadeSeconds;
    public float dialogLevel = DialogLevel;

    [NotCloned] private AudioSource? _a;
    [NotCloned] private AudioSource? _b;
    [NotCloned] private AudioSource? _current;
    [NotCloned] private float _fadeIn = 1f;
    [NotCloned] private float _fadeOut;
    [NotCloned] private float _duck = 1f;
    [NotCloned] private bool _windowAway;
    [NotCloned] private bool _held;

    /// <summary>The piece now fading in or playing.</summary>
    public AudioClip? CurrentClip => _current is { IsPlaying: true } c ? c.Clip : null;

    /// <summary>The volume the playing piece is heard at now (setting × fade × dialog level).</summary>
    public float CurrentLevel => _current is { IsPlaying: true } c ? c.Volume : 0f;

    /// <summary>True while the music is held: the window is away (<see cref="Pause"/>) or the run is paused.</summary>
    public bool IsPaused => _current is { IsPaused: true };

    public override void Awake() => EnsureSources();

    /// <summary>Holds both pieces where they are, fade and all, until <see cref="UnPause"/>.</summary>
    public void Pause()
    {
        _windowAway = true;
        Hold(true);
    }

    public void UnPause()
    {
        _windowAway = false;
        Hold(RunPaused());
    }

    /// <summary>
    /// Loops <paramref name="clip"/>. The piece already playing carries on; another one fades in over
    /// the old. With the music off the piece waits silently, and switching it on restarts it.
    /// </summary>
    public void PlayLoop(AudioClip? clip)
    {
        clip = ForStatus(clip);
        if (clip is null) return;
        EnsureSources();
        if (_current is { IsPlaying: true } or { IsPaused: true } && ReferenceEquals(_current.Clip, clip))
        {
            // Off and on again starts the piece over, as the settings promise.
            if (_current.Volume <= 0f && Modules.volumeBackground >= 1) Start(_current, clip);
            return;
        }
        var next = ReferenceEquals(_current, _a) ? _b! : _a!;
        var old = _current;
        _current = next;
        if (old is { IsPlaying: true })
        {
            _fadeOut = old.Volume;
            _fadeIn = 0f;
        }
        else
        {
            _fadeOut = 0f;
            _fadeIn = 1f;
        }
        Start(next, clip);
    }

    public override void Update()
    {
        // The pause dialog and its 3-2-1 stop game time; the piece waits with the run.
        var hold = _windowAway || RunPaused();
        if (hold != _held) Hold(hold);

        // The menu piece hands over to the run piece while a run is on screen, and takes over again
        // on the pages after it.
        if (_current is { IsPlaying: true } c && Modules.audioRunMusic is not null)
        {
            var run = RunOnScreen();
            if (run && ReferenceEquals(c.Clip, Modules.audioBackgrond)) PlayLoop(Modules.audioRunMusic);
            else if (!run && ReferenceEquals(c.Clip, Modules.audioRunMusic)) PlayLoop(Modules.audioBackgrond);
        }

        var dt = Time.UnscaledDeltaTime;
        var fade = fadeSeconds > 0f ? dt / fadeSeconds : 1f;
        _fadeIn = MathF.Min(1f, _fadeIn + fade);
        var wantDuck = Modules.pageMainGame is { IsDestroyed: false } page && !page.CheckNoMessageShow() ? dialogLevel : 1f;
        var duckStep = dt / DuckSeconds;
        _duck = _duck < wantDuck ? MathF.Min(wantDuck, _duck + duckStep) : MathF.Max(wantDuck, _duck - duckStep);
        var setting = Modules.volumeBackground >= 1 ? 1f : 0f;

        if (_current is not null) _current.Volume = setting * _fadeIn * _duck;
        var old = ReferenceEquals(_current, _a) ? _b : _a;
        if (old is { IsPlaying: true })
        {
            _fadeOut = MathF.Max(0f, _fadeOut - fade);
            old.Volume = setting * _fadeOut * _duck;
            if (_fadeOut <= 0f) old.Stop();
        }
    }

    // The menu piece asked for during a run (after the bonus road, or from the settings) means the run piece.
    private static AudioClip? ForStatus(AudioClip? clip)
    {
        if (!ReferenceEquals(clip, Modules.audioBackgrond) || Modules.audioRunMusic is null) return clip;
        return RunOnScreen() ? Modules.audioRunMusic : clip;
    }

    private void Hold(bool hold)
    {
        _held = hold;
        if (hold)
        {
            _a?.Pause();
            _b?.Pause();
        }
        else
        {
            _a?.UnPause();
            _b?.UnPause();
        }
    }

    private bool RunPaused() => Modules.statusGame == StatusGame.play && Time.TimeScale == 0f;

    // A run under way with the main page showing (not the results, box or shop page after it).
    private static bool RunOnScreen() =>
        Modules.statusGame != StatusGame.menu && (Modules.containMainGame is null || Modules.containMainGame.ActiveSelf);

    private void Start(AudioSource source, AudioClip clip)
    {
        source.Stop();
        source.Clip = clip;
        source.Loop = true;
        source.Pitch = 1f;
        source.Volume = (Modules.volumeBackground >= 1 ? 1f : 0f) * _fadeIn * _duck;
        source.Play();
        // Switched on again from the settings of a paused run, the piece starts when the run does.
        if (_held) source.Pause();
    }

    private void EnsureSources()
    {
        if (_a is not null && !_a.IsDestroyed) return;
        _a = MakeSource("MusicA");
        _b = MakeSource("MusicB");
        _current = null;
    }

    private AudioSource MakeSource(string name)
    {
        var source = new SceneObject(GameObject.World, name, Transform).AddComponent<AudioSource>();
        source.Channel = AudioChannel.Music;
        source.PlayOnAwake = false;
        source.Loop = true;
        return source;
    }
}
