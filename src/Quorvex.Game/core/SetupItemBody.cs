using System.Numerics;

namespace Quorvex.Game.Core;

/// <summary>Where an item model sits on one runner body.</summary>
[Serializable]
public sealed class SetupItemBody
{
    /// <summary>The runner body this placement is for, e.g. "001".</summary>
    public string codeBody = "";

    /// <summary>Bone (child at any depth) the item is attached under.</summary>
    public string nameBoneAdd = "";

    public Vector3 localPoint;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 localAngle;

    /// <summary>Multiplies the item's own scale.</summary>
    public Vector3 localScale = Vector3.One;
}
