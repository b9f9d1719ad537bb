using Quorvex.Game.Core;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Ui;

/// <summary>A transition panel: opens and goes by itself when it starts, or plays its closing effect on request.</summary>
public sealed class RunEffectPanel : Component, IEffectPanel
{
    public bool startOpen = true;
    public float timeRun = 1.1f;

    public override void Start()
    {
        if (!startOpen) return;
        Modules.FireTrigger(GameObject, DialogSupport.TriggerOpen);
        SceneObject.Destroy(GameObject, timeRun);
    }

    public void CallClose() => Modules.FireTrigger(GameObject, DialogSupport.TriggerClose);
}
