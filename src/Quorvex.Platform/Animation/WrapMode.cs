namespace Quorvex.Platform.Animation;

/// <summary>What a clip does when its time runs past its length.</summary>
public enum WrapMode
{
    /// <summary>Plays once, then stops holding the last pose.</summary>
    Once,
    Loop,
    /// <summary>Holds the last pose and keeps counting as playing until stopped.</summary>
    ClampForever,
    PingPong,
}
