/*
 * Stands in for a screen recorder, with plain flags in place of video. The recording calls change
 * state at once, whereas both events are raised from Pump: readiness on the first one, and upload
 * completion through the queue that CompleteUpload posts to. Metadata, the thumbnail target and
 * the share count are kept for a test to inspect.
 */
using Quorvex.Platform.Rendering;

namespace Quorvex.Platform.Services;

/// <summary>
/// A recorder for tests: reports <see cref="CanRecord"/> at the first pump, keeps the recording
/// state, counts share dialogs and finishes an upload when told.
/// </summary>
public sealed class ScriptedRecorder : IRecorder, IPumpedService
{
    private readonly MainThreadQueue _queue = new();
    private bool _reported;

    public bool CanRecord { get; set; } = true;

    public bool IsRecording { get; private set; }

    public bool IsPaused { get; private set; }

    public bool HasRecording { get; private set; }

    public int ShareDialogs { get; private set; }

    public Dictionary<string, string> Metadata { get; } = new(StringComparer.Ordinal);

    public Texture? ThumbnailTarget { get; private set; }

    public event Action<bool>? ReadyForRecording;

    public event Action<string>? UploadCompleted;

    public void Pump()
    {
        if (!_reported)
        {
            // Set before the event is raised, so a handler that pumps again does not cause a
            // second report.
            _reported = true;
            ReadyForRecording?.Invoke(CanRecord);
        }
        _queue.Run();
    }

    /// <summary>The shared video finished uploading; the event arrives at the next pump.</summary>
    public void CompleteUpload(string videoId) => _queue.Post(() =>
    {
        // Cleared inside the posted action, so it holds until the queue runs and is already false
        // when handlers get the id.
        HasRecording = false;
        UploadCompleted?.Invoke(videoId);
    });

    public void StartRecording()
    {
        IsRecording = true;
        IsPaused = false;
    }

    public void StopRecording()
    {
        // A stop with nothing running or paused leaves HasRecording as it was.
        if (IsRecording || IsPaused) HasRecording = true;
        IsRecording = false;
        IsPaused = false;
    }

    public void PauseRecording()
    {
        if (!IsRecording) return;
        IsRecording = false;
        IsPaused = true;
    }

    public void ResumeRecording()
    {
        if (!IsPaused) return;
        IsPaused = false;
        IsRecording = true;
    }

    public void TakeThumbnail()
    {
    }

    public void SetThumbnailTarget(Texture texture) => ThumbnailTarget = texture;

    public void PlayLastRecording()
    {
    }

    public void SetMetadata(string key, string value) => Metadata[key] = value;

    public void ShowShareDialog() => ShareDialogs++;
}
