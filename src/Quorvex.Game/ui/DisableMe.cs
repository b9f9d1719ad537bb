using Quorvex.Platform.Scene;

namespace Quorvex.Game.Ui;

/// <summary>Lets an animation hide its own object.</summary>
public sealed class DisableMe : Component
{
    public void DisableObjects() => GameObject.SetActive(false);
}
