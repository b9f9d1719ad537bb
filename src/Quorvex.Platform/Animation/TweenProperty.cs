namespace Quorvex.Platform.Animation;

/// <summary>What a tween drives.</summary>
public enum TweenProperty
{
    LocalPosition,
    LocalScale,
    /// <summary>Local rotation given as Euler degrees, blended per axis.</summary>
    LocalEulerAngles,
    Alpha,
    Color,
}
