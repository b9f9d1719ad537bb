using System.Numerics;
using Quorvex.Platform.Rendering;

namespace Quorvex.Platform.Ui;

/// <summary>One drawable element of a canvas as the last walk found it, in draw order.</summary>
internal struct UiNode
{
    public Graphic Graphic;
    public Canvas Canvas;
    public Matrix3x2 ToCanvas;
    public Rect LocalRect;
    public bool HasClip;
    public Rect Clip;
    public float Alpha;
    public bool BlocksRaycasts;
    public Color4 Tint;
    /// <summary>Extra canvas-space transform of held buttons above (drawing only; presses use the plain rect).</summary>
    public Matrix3x2 Press;
    public float PressScale;
}
