using Quorvex.Game.Core;
using Quorvex.Game.Services;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Ui;

/// <summary>Shows the menu's recorder buttons only while the recording service says it can record.</summary>
public sealed class RecorderButtonsShown : Component
{
    public SceneObject? containRecord;
    /// <summary>The column's share-video button.</summary>
    public SceneObject? butShareVideo;

    public override void Update()
    {
        if (containRecord is null) return;
        var can = Recorder.Instance is { isEnable: true };
        if (containRecord.ActiveSelf == can) return;
        containRecord.SetActive(can);
        // The service is often ready only after the reset that set the button's look (and hid it
        // while nothing could record), which left its base alone on the screen.
        if (can) Modules.SetStatusButShareVideo(butShareVideo);
    }
}
