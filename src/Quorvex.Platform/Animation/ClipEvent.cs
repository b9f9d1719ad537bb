namespace Quorvex.Platform.Animation;

/// <summary>A callback a clip raises when its time passes <see cref="Time"/> (seconds into the clip).</summary>
public sealed record ClipEvent(float Time, Action<ClipPlayer> Callback);
