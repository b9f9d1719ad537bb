namespace Quorvex.Platform.Animation;

/// <summary>Shape of a tween's progress over its duration.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    /// <summary>Overshoots a little and settles: a pop for dialogs and icons.</summary>
    OutBack,
}
