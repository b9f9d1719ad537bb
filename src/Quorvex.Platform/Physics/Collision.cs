namespace Quorvex.Platform.Physics;

/// <summary>Details of a contact passed to OnCollisionEnter / OnCollisionExit.</summary>
public sealed class Collision
{
    public Collider? Collider { get; internal set; }
}
