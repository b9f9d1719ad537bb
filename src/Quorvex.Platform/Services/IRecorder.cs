using Quorvex.Platform.Rendering;

namespace Quorvex.Platform.Services;

/// <summary>
/// Gameplay video recording and sharing. State is read from the properties; the two events are
/// raised on the main thread during a frame, never from inside a call on this interface.
/// </summary>
public interface IRecorder
{
    /// <summary>Reports whether recording is possible on this machine (may be raised more than once).</summary>
    event Action<bool>? ReadyForRecording;

    /// <summary>The last recording was shared; carries the service's video id.</summary>
    event Action<string>? UploadCompleted;

    bool IsRecording { get; }

    bool IsPaused { get; }

    /// <summary>True while a finished recording exists.</summary>
    bool HasRecording { get; }

    void StartRecording();

    void StopRecording();

    void PauseRecording();

    void ResumeRecording();

    void TakeThumbnail();

    /// <summary>Where <see cref="TakeThumbnail"/> draws.</summary>
    void SetThumbnailTarget(Texture texture);

    void PlayLastRecording();

    /// <summary>A key and value shown with the shared video ("name", "score").</summary>
    void SetMetadata(string key, string value);

    /// <summary>Opens the dialog that shares the last recording.</summary>
    void ShowShareDialog();
}
