using System.Numerics;
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Ui;

/// <summary>
/// Placement of a UI object inside its parent's rect. The anchors are fractions of the parent
/// rect; the pivot is the fraction of this rect that sits at the anchored position. The anchored
/// position is the object's <see cref="Transform.LocalPosition"/> (x, y), so position tweens and
/// plain local positions move UI objects as expected; <see cref="Transform.LocalScale"/> scales
/// and the z angle of <see cref="Transform.LocalRotation"/> turns the rect about its pivot.
/// With centred anchors and pivots (the default) the transform's positions are canvas offsets.
/// </summary>
public sealed class RectTransform : Component
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _sizeDelta = new(100f, 100f);

    // Components on the same object, registered when they wake, so per-frame walks need no lookups.
    [NotCloned] internal Canvas? CanvasRef;
    [NotCloned] internal Graphic? GraphicRef;
    [NotCloned] internal CanvasGroup? GroupRef;
    [NotCloned] internal RectMask? MaskRef;
    [NotCloned] internal Selectable? SelectableRef;
    [NotCloned] internal Slider? SliderRef;
    [NotCloned] internal LayoutGroup? LayoutGroupRef;
    [NotCloned] internal LayoutElement? LayoutElementRef;
    [NotCloned] internal ContentSizeFitter? FitterRef;

    // Scratch values of the layout pass.
    [NotCloned] internal Vector2 LayoutSize;
    [NotCloned] internal Vector2 LayoutMin;
    [NotCloned] internal Vector2 LayoutPreferred;
    [NotCloned] internal Vector2 LayoutFlexible;

    /// <summary>The object's rect transform, added when it has none.</summary>
    public static RectTransform Of(SceneObject obj) => obj.GetComponent<RectTransform>() ?? obj.AddComponent<RectTransform>();

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set { _anchorMin = value; MarkLayoutDirty(); }
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set { _anchorMax = value; MarkLayoutDirty(); }
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set { _pivot = value; MarkLayoutDirty(); }
    }

    /// <summary>Size beyond the anchors' span: the full size when both anchors coincide.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set { _sizeDelta = value; MarkLayoutDirty(); }
    }

    /// <summary>Offset of the pivot from the anchors' reference point (the transform's local x, y).</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            var p = Transform.LocalPosition;
            return new Vector2(p.X, p.Y);
        }
        set
        {
            var p = Transform.LocalPosition;
            Transform.LocalPosition = new Vector3(value.X, value.Y, p.Z);
        }
    }

    /// <summary>Lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - _sizeDelta * _pivot;
        set
        {
            var offsetMax = OffsetMax;
            SetOffsets(value, offsetMax);
        }
    }

    /// <summary>Upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var offsetMin = OffsetMin;
            SetOffsets(offsetMin, value);
        }
    }

    /// <summary>The rect transform of the parent object, if it has one.</summary>
    public RectTransform? Parent => Transform.Parent?.GameObject.GetComponent<RectTransform>();

    /// <summary>The canvas this object draws on: its own or the nearest one above.</summary>
    public Canvas? Canvas
    {
        get
        {
            for (var t = Transform; t is not null; t = t.Parent)
            {
                var rt = t.GameObject.GetComponent<RectTransform>();
                if (rt?.CanvasRef is { IsDestroyed: false } canvas) return canvas;
            }
            return null;
        }
    }

    /// <summary>This object's rect in its own space: the pivot at (0, 0).</summary>
    public Rect Rect
    {
        get
        {
            Resolve(out var rect, out _);
            return rect;
        }
    }

    public Vector2 Size => Rect.Size;

    /// <summary>Maps this object's own space to canvas units.</summary>
    public Matrix3x2 LocalToCanvasMatrix
    {
        get
        {
            Resolve(out _, out var m);
            return m;
        }
    }

    /// <summary>Corners in canvas units: lower-left, upper-left, upper-right, lower-right.</summary>
    public void GetCanvasCorners(Span<Vector2> corners)
    {
        if (corners.Length < 4) throw new ArgumentException("Need room for four corners.", nameof(corners));
        Resolve(out var r, out var m);
        Corners(r, m, corners);
    }

    /// <summary>Corners in screen pixels (y up): lower-left, upper-left, upper-right, lower-right.</summary>
    public void GetScreenCorners(Span<Vector2> corners)
    {
        GetCanvasCorners(corners);
        var canvas = Canvas;
        if (canvas is null) return;
        for (var i = 0; i < 4; i++) corners[i] = canvas.CanvasToScreen(corners[i]);
    }

    /// <summary>The axis-aligned box around the corners, in canvas units.</summary>
    public Rect CanvasRect
    {
        get
        {
            Span<Vector2> c = stackalloc Vector2[4];
            GetCanvasCorners(c);
            return Bounds(c);
        }
    }

    /// <summary>The axis-aligned box around the corners, in screen pixels.</summary>
    public Rect ScreenRect
    {
        get
        {
            Span<Vector2> c = stackalloc Vector2[4];
            GetScreenCorners(c);
            return Bounds(c);
        }
    }

    /// <summary>A screen point (pixels, y up) in this object's own space; false when it cannot be mapped.</summary>
    public bool ScreenPointToLocal(Vector2 screen, out Vector2 local)
    {
        local = default;
        var canvas = Canvas;
        if (canvas is null) return false;
        Resolve(out _, out var m);
        if (!Matrix3x2.Invert(m, out var inverse)) return false;
        local = Vector2.Transform(canvas.ScreenToCanvas(screen), inverse);
        return true;
    }

    public bool ContainsScreenPoint(Vector2 screen) => ScreenPointToLocal(screen, out var local) && Rect.Contains(local);

    /// <summary>Fills the parent rect, inset by <paramref name="inset"/> on every side.</summary>
    public void Stretch(float inset = 0f)
    {
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        SetOffsets(new Vector2(inset, inset), new Vector2(-inset, -inset));
    }

    /// <summary>Anchors and pivot at one point of the parent (e.g. (0.5, 1) top centre), with a position and a size.</summary>
    public void Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        _anchorMin = anchor;
        _anchorMax = anchor;
        _pivot = anchor;
        _sizeDelta = size;
        AnchoredPosition = position;
        MarkLayoutDirty();
    }

    /// <summary>Gives the rect <paramref name="size"/> along an axis (0 x, 1 y) whatever its anchors.</summary>
    public void SetSizeWithCurrentAnchors(int axis, float size)
    {
        var parentSize = Parent?.Size ?? Vector2.Zero;
        SetSizeAlong(axis, size, parentSize);
        MarkLayoutDirty();
    }

    /// <summary>Asks the canvas to lay out again (layout otherwise runs only after a change it can see).</summary>
    public void MarkLayoutDirty()
    {
        if (Canvas is { } canvas) canvas.LayoutDirty = true;
    }

    internal void SetSizeAlong(int axis, float size, Vector2 parentSize)
    {
        if (axis == 0) _sizeDelta.X = size - parentSize.X * (_anchorMax.X - _anchorMin.X);
        else _sizeDelta.Y = size - parentSize.Y * (_anchorMax.Y - _anchorMin.Y);
    }

    /// <summary>Layout placement from the parent's upper-left corner inwards (y downwards), without marking dirty.</summary>
    internal void SetAlongAxisFromTopLeft(int axis, float inset, float size, bool setSize)
    {
        if (axis == 0)
        {
            _anchorMin.X = 0f;
            _anchorMax.X = 0f;
            if (setSize) _sizeDelta.X = size;
            var p = Transform.LocalPosition;
            Transform.LocalPosition = new Vector3(inset + _sizeDelta.X * _pivot.X, p.Y, p.Z);
        }
        else
        {
            _anchorMin.Y = 1f;
            _anchorMax.Y = 1f;
            if (setSize) _sizeDelta.Y = size;
            var p = Transform.LocalPosition;
            Transform.LocalPosition = new Vector3(p.X, -inset - _sizeDelta.Y * (1f - _pivot.Y), p.Z);
        }
    }

    /// <summary>Size this rect has inside a parent of <paramref name="parentSize"/>.</summary>
    internal Vector2 SizeIn(Vector2 parentSize) => parentSize * (_anchorMax - _anchorMin) + _sizeDelta;

    /// <summary>Own rect and the matrix to canvas units, walking up to the canvas.</summary>
    internal void Resolve(out Rect rect, out Matrix3x2 toCanvas)
    {
        if (CanvasRef is { IsDestroyed: false } canvas)
        {
            var size = canvas.Size;
            rect = new Rect(0f, 0f, size.X, size.Y);
            toCanvas = Matrix3x2.Identity;
            return;
        }
        var parent = Parent;
        if (parent is null)
        {
            ComputeFrom(default, Matrix3x2.Identity, out rect, out toCanvas);
            return;
        }
        parent.Resolve(out var parentRect, out var parentMatrix);
        ComputeFrom(parentRect, parentMatrix, out rect, out toCanvas);
    }

    internal void ComputeFrom(in Rect parentRect, in Matrix3x2 parentToCanvas, out Rect rect, out Matrix3x2 toCanvas)
    {
        var parentSize = parentRect.Size;
        var size = parentSize * (_anchorMax - _anchorMin) + _sizeDelta;
        rect = new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        var anchorAtPivot = _anchorMin + (_anchorMax - _anchorMin) * _pivot;
        var t = Transform;
        var lp = t.LocalPosition;
        var ls = t.LocalScale;
        var position = parentRect.Min + parentSize * anchorAtPivot + new Vector2(lp.X, lp.Y);
        var q = t.LocalRotation;
        Matrix3x2 local;
        if (q.X == 0f && q.Y == 0f && q.Z == 0f)
        {
            local = new Matrix3x2(ls.X, 0f, 0f, ls.Y, position.X, position.Y);
        }
        else
        {
            var axis = Vector3.Transform(Vector3.UnitX, q);
            var angle = MathF.Atan2(axis.Y, axis.X);
            local = Matrix3x2.CreateScale(ls.X, ls.Y) * Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(position);
        }
        toCanvas = local * parentToCanvas;
    }

    internal static void Corners(in Rect r, in Matrix3x2 m, Span<Vector2> corners)
    {
        corners[0] = Vector2.Transform(new Vector2(r.X, r.Y), m);
        corners[1] = Vector2.Transform(new Vector2(r.X, r.YMax), m);
        corners[2] = Vector2.Transform(new Vector2(r.XMax, r.YMax), m);
        corners[3] = Vector2.Transform(new Vector2(r.XMax, r.Y), m);
    }

    internal static Rect Bounds(ReadOnlySpan<Vector2> c)
    {
        var min = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
        var max = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
        return Rect.FromMinMax(min, max);
    }

    private void SetOffsets(Vector2 offsetMin, Vector2 offsetMax)
    {
        _sizeDelta = offsetMax - offsetMin;
        AnchoredPosition = offsetMin + _sizeDelta * _pivot;
        MarkLayoutDirty();
    }
}
