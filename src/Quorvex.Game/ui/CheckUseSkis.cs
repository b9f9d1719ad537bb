using Quorvex.Game.Core;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Ui;

/// <summary>The runner carries a board on its back while the player owns boards and none is ridden.</summary>
public sealed class CheckUseSkis : Component
{
    public Transform? boneControllSkis;
    public SceneObject? meshShowSkis;

    public override void FixedUpdate()
    {
        if (meshShowSkis is null) return;
        var show = boneControllSkis is not null && boneControllSkis.ChildCount == 0 && Modules.totalSkis > 0;
        if (meshShowSkis.ActiveSelf != show) meshShowSkis.SetActive(show);
    }
}
