using Quorvex.Game.Services;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Ui;

/// <summary>Shows the menu's recorder buttons only while the recording service says it can record.</summary>
public sealed class RecorderButtonsShown : Component
{
    public SceneObject? containRecord;

    public override void Update()
    {
        if (containRecord is null) return;
        var can = Recorder.Instance is { isEnable: true };
        if (containRecord.ActiveSelf != can) containRecord.SetActive(can);
    }
}
