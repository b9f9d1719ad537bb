/*
 * Answers the recording interface without recording: the state flags stay false, the commands do
 * nothing, and the first Pump raises ReadyForRecording with false.
 */
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Services;

namespace Quorvex.Desktop.Services;

/// <summary>No gameplay video service on the desktop: it reports at once that recording is not possible.</summary>
internal sealed class DesktopRecorder : IRecorder, IPumpedService
{
    private bool _reported;

    public event Action<bool>? ReadyForRecording;

    /// <summary>
    /// Empty accessors, since no upload ever completes here and handlers need not be kept.
    /// </summary>
    public event Action<string>? UploadCompleted
    {
        add { }
        remove { }
    }

    public bool IsRecording => false;

    public bool IsPaused => false;

    public bool HasRecording => false;

    public void Pump()
    {
        if (_reported) return;
        // Set before the event is raised, so a handler that pumps again does not trigger a second
        // report.
        _reported = true;
        ReadyForRecording?.Invoke(false);
    }

    public void StartRecording()
    {
    }

    public void StopRecording()
    {
    }

    public void PauseRecording()
    {
    }

    public void ResumeRecording()
    {
    }

    public void TakeThumbnail()
    {
    }

    public void SetThumbnailTarget(Texture texture)
    {
    }

    public void PlayLastRecording()
    {
    }

    public void SetMetadata(string key, string value)
    {
    }

    public void ShowShareDialog()
    {
    }
}
