/*
 * Turns a tween's linear progress into a blend factor; the curves run from 0 to 1, and OutBack
 * passes 1 on the way.
 */
namespace Quorvex.Platform.Animation;

/// <summary>Maps linear progress in [0, 1] through an <see cref="Ease"/> curve.</summary>
public static class Easing
{
    private const float BackOvershoot = 1.70158f;

    public static float Apply(Ease ease, float t)
    {
        t = t < 0f ? 0f : t > 1f ? 1f : t;
        switch (ease)
        {
            case Ease.InQuad:
                return t * t;
            case Ease.OutQuad:
                return t * (2f - t);
            case Ease.InOutQuad:
                return t < 0.5f ? 2f * t * t : -1f + (4f - 2f * t) * t;
            case Ease.OutBack:
                // Running u from -1 to 0 makes the curve land on 1; t = 0.5 already gives about
                // 1.088.
                var u = t - 1f;
                return 1f + u * u * ((BackOvershoot + 1f) * u + BackOvershoot);
            default:
                return t;
        }
    }
}
