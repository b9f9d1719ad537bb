using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Physics;

/// <summary>Base of every collider.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger;
}
