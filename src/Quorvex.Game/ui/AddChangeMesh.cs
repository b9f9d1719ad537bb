using Quorvex.Platform.Scene;

namespace Quorvex.Game.Ui;

/// <summary>Adds a copy of a model under its object when it starts, where the template sits.</summary>
public sealed class AddChangeMesh : Component
{
    public SceneObject? objectCheck;

    public override void Start()
    {
        if (objectCheck is null || objectCheck.IsDestroyed) return;
        var copy = SceneObject.Instantiate(objectCheck, Transform, worldPositionStays: false);
        copy.SetActive(true);
    }
}
