namespace Quorvex.Platform.Animation;

/// <summary>Which clock an animator follows.</summary>
public enum AnimatorUpdateMode
{
    /// <summary>Scaled game time: stands still while the game is paused.</summary>
    Normal,
    /// <summary>Real time: interface animations keep running while the game is paused.</summary>
    UnscaledTime,
}
