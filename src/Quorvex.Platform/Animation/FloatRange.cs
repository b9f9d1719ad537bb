namespace Quorvex.Platform.Animation;

/// <summary>A closed range of floats a value is drawn from; Min == Max gives a constant.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static FloatRange Constant(float value) => new(value, value);

    public static implicit operator FloatRange(float value) => new(value, value);
}
