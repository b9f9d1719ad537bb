namespace Quorvex.Platform.Animation;

/// <summary>One key of a bone track: a value at a time in seconds from the clip's start.</summary>
public readonly record struct Keyframe<T>(float Time, T Value) where T : struct;
