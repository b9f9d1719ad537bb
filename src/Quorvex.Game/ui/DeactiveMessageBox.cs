using Quorvex.Game.Core;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Ui;

/// <summary>On every dialog: its closing animation ends by hiding it; its opening animation may play the pop sound.</summary>
public sealed class DeactiveMessageBox : Component
{
    public void DeactiveBox() => GameObject.SetActive(false);

    public void PlayAudioShow() => Modules.PlayAudioClipFree(Modules.audioShowMessage, false);
}
