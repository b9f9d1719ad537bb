using System.Numerics;

namespace Quorvex.Platform.Physics;

/// <summary>A pair of colliders in touch (or overlapping, for triggers) at the last step.</summary>
internal struct PairState
{
    public Collider A;
    public Collider B;
    public int IdA;
    public int IdB;
    /// <summary>From B towards A.</summary>
    public Vector3 Normal;
    public int Stamp;
}

/// <summary>A pair found in touch during the current step, in the order found.</summary>
internal struct Touch
{
    public Collider A;
    public Collider B;
    public Vector3 Normal;
    public Vector3 RelativeVelocity;
    public bool IsNew;
}
