/*
 * Reads or writes one component of a vector by axis: 0 is X, otherwise Y.
 */
using System.Numerics;

namespace Quorvex.Platform.Ui;

internal static class LayoutMath
{
    public static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    public static void Set(ref Vector2 v, int axis, float value)
    {
        if (axis == 0) v.X = value;
        else v.Y = value;
    }
}
