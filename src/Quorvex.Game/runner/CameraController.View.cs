using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Runner;

// The lens follows the window's shape: tall windows keep the full vertical view, wide ones are
// narrowed so the street does not stretch at the sides.
public sealed partial class CameraController
{
    /// <summary>Vertical field of view in degrees on tall and square screens.</summary>
    public float baseFieldOfView = 60f;
    /// <summary>Widest horizontal view allowed in degrees; wider screens get a smaller vertical view.</summary>
    public float maxHorizontalFieldOfView = 72f;

    [NotCloned] private Camera? _lens;

    private void FitView()
    {
        _lens ??= GetComponent<Camera>();
        if (_lens is null) return;
        _lens.FieldOfView = FieldOfViewFor(World.ScreenWidth, World.ScreenHeight);
    }

    /// <summary>Vertical field of view for a screen of the given size.</summary>
    public float FieldOfViewFor(int width, int height)
    {
        if (width <= 0 || height <= 0) return baseFieldOfView;
        var aspect = (float)width / height;
        var halfVertical = baseFieldOfView * 0.5f * MathUtil.Deg2Rad;
        var halfHorizontalMax = maxHorizontalFieldOfView * 0.5f * MathUtil.Deg2Rad;
        if (MathF.Tan(halfVertical) * aspect <= MathF.Tan(halfHorizontalMax)) return baseFieldOfView;
        return 2f * MathF.Atan(MathF.Tan(halfHorizontalMax) / aspect) * MathUtil.Rad2Deg;
    }
}
