/*
 * Puts the game's recording buttons and rules in front of the platform's IRecorder. Connect
 * subscribes to the service's two events: the readiness report sets isEnable, and a finished
 * upload clears isAvailableVideo. The operations pass through Ready, which needs both that report
 * and a service, and some also check the service's own recording or paused state. Update watches
 * the game status and stops a recording once the run is over.
 */
using Quorvex.Game.Core;
using Quorvex.Game.Ui;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Services;

namespace Quorvex.Game.Services;

/// <summary>
/// Gameplay recording and sharing of the last recording. Every operation does nothing and answers
/// false until the recording service has said recording is possible.
/// </summary>
public sealed partial class Recorder : ServiceBridge<Recorder, IRecorder>
{
    /// <summary>The service reported that recording is possible.</summary>
    public bool isEnable;
    /// <summary>A recording exists that has not been shared yet.</summary>
    public bool isAvailableVideo;

    /// <summary>
    /// Kept so that OnDestroy unsubscribes the very delegates that Connect added; null means
    /// Connect has not subscribed.
    /// </summary>
    [NotCloned] private Action<bool>? _onReady;
    [NotCloned] private Action<string>? _onUpload;

    protected override string NoServiceNote => "Recorder: no recording service on this platform";

    protected override void Connect(IRecorder service)
    {
        service.ReadyForRecording += _onReady ??= OnReadyForRecording;
        service.UploadCompleted += _onUpload ??= OnUploadCompleted;
    }

    public override void Update()
    {
        // A paused recording is ended too. The state check keeps StopRecord from being called on
        // every frame of the game-over state once the service reports neither recording nor
        // paused.
        base.Update();
        // A crash (and the save-me offer after it) or the end of the run ends the recording.
        if (Modules.statusGame == StatusGame.over && Service is { } service && (service.IsRecording || service.IsPaused)) StopRecord();
    }

    public override void OnDestroy()
    {
        if (Service is not null)
        {
            if (_onReady is not null) Service.ReadyForRecording -= _onReady;
            if (_onUpload is not null) Service.UploadCompleted -= _onUpload;
        }
    }

    public void OnReadyForRecording(bool enabled)
    {
        // Follows the latest report, so a later false closes the gate in Ready again.
        isEnable = enabled;
        Modules.Log.Info(enabled ? "Recorder: ready" : "Recorder: recording is not possible here");
    }

    public void OnUploadCompleted(string videoId)
    {
        isAvailableVideo = false;
        Modules.Log.Info("Recorder: video shared");
    }

    public bool StartRecord()
    {
        if (!Ready(out var service)) return false;
        service.StartRecording();
        // Raised when recording starts, not when it stops, so it is already true during the run;
        // OnUploadCompleted lowers it.
        isAvailableVideo = true;
        return true;
    }

    public bool StopRecord()
    {
        // Ready comes first because service may be null when it answers false; the state is read
        // only after it has passed.
        if (!Ready(out var service) || !(service.IsRecording || service.IsPaused)) return false;
        service.StopRecording();
        return true;
    }

    /// <summary>Stops the recording after <paramref name="seconds"/> of play (a fixed-length clip).</summary>
    public void StopRecordAfter(float seconds) => InvokeStopRecordLater(seconds);

    /// <summary>
    /// The checks are made when the delay ends, not when it is set: if the recording has already
    /// been stopped by then, StopRecord answers false and nothing happens.
    /// </summary>
    [TimedCall]
    private void StopRecordLater() => StopRecord();

    public bool PauseRecord()
    {
        // Pausing needs a running recording and ResumeRecord a paused one; the state is asked of
        // the service, and no copy is kept here that could drift from it.
        if (!Ready(out var service) || !service.IsRecording) return false;
        service.PauseRecording();
        return true;
    }

    public bool ResumeRecord()
    {
        if (!Ready(out var service) || !service.IsPaused) return false;
        service.ResumeRecording();
        return true;
    }

    public bool TakeThumbnail()
    {
        if (!Ready(out var service)) return false;
        service.TakeThumbnail();
        return true;
    }

    public bool PlayRecord()
    {
        if (!Ready(out var service)) return false;
        service.PlayLastRecording();
        return true;
    }

    public bool ShareRecord()
    {
        if (!Ready(out var service)) return false;
        // Name and score are set before the dialog opens. The score is sent as a whole number in
        // invariant format, so the text does not depend on the device's culture.
        service.SetMetadata("name", AllLanguages.Text(AllLanguages.notifiTitle));
        service.SetMetadata("score", MathUtil.RoundToInt(Modules.totalScore).ToString(System.Globalization.CultureInfo.InvariantCulture));
        service.ShowShareDialog();
        return true;
    }

    public void SetThumbnail(Texture texture)
    {
        if (Ready(out var service)) service.SetThumbnailTarget(texture);
    }

    private bool Ready(out IRecorder service)
    {
        // The out value must be assigned even without a service, hence the null-forgiving mark:
        // callers may use it only after a true answer.
        service = Service!;
        return isEnable && Service is not null;
    }
}
