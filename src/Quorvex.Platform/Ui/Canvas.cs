using System.Numerics;
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Ui;

/// <summary>
/// Root of a UI tree. Canvas units have their origin at the lower-left corner of the canvas and y
/// up, like screen pixels; one canvas unit is <see cref="Scale"/> pixels. By default the canvas
/// matches the smaller ratio (<see cref="CanvasScaleMode.Expand"/>): the 480×800 reference rect
/// is fully visible in portrait and landscape windows and the canvas covers the whole window,
/// so edge-anchored elements reach the window's edges. With <see cref="Letterbox"/> the canvas is
/// exactly the reference size, centred, and the renderer leaves the bars outside it empty.
/// A canvas nested below another canvas starts a canvas of its own (own space and sort order).
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 DefaultReferenceResolution = new(480f, 800f);

    private Vector2 _reference = DefaultReferenceResolution;
    private CanvasScaleMode _mode = CanvasScaleMode.Expand;
    private float _match;
    private bool _letterbox;
    private int _sortOrder;
    [NotCloned] private int _cachedWidth = -1;
    [NotCloned] private int _cachedHeight = -1;
    [NotCloned] private bool _settingsChanged = true;
    [NotCloned] private float _scale = 1f;
    [NotCloned] private Vector2 _offset;
    [NotCloned] private Vector2 _size;
    [NotCloned] private RectTransform? _rect;
    [NotCloned] internal ulong LayoutHash;
    [NotCloned] internal bool LayoutDirty = true;
    [NotCloned] internal int RegistrationOrder;

    public Vector2 ReferenceResolution
    {
        get => _reference;
        set
        {
            _reference = new Vector2(MathF.Max(1f, value.X), MathF.Max(1f, value.Y));
            _settingsChanged = true;
        }
    }

    public CanvasScaleMode ScaleMode
    {
        get => _mode;
        set { _mode = value; _settingsChanged = true; }
    }

    /// <summary>0 matches the width, 1 the height (used by <see cref="CanvasScaleMode.MatchWidthOrHeight"/>).</summary>
    public float MatchWidthOrHeight
    {
        get => _match;
        set { _match = MathUtil.Clamp01(value); _settingsChanged = true; }
    }

    public bool Letterbox
    {
        get => _letterbox;
        set { _letterbox = value; _settingsChanged = true; }
    }

    /// <summary>Canvases draw in ascending sort order (later-enabled first among equals); input goes top-down.</summary>
    public int SortOrder
    {
        get => _sortOrder;
        set
        {
            if (_sortOrder == value) return;
            _sortOrder = value;
            World.Ui.MarkCanvasOrderDirty();
        }
    }

    /// <summary>Screen pixels per canvas unit.</summary>
    public float Scale { get { Refresh(); return _scale; } }

    /// <summary>Screen position (pixels, y up) of the canvas origin; non-zero only when letterboxed.</summary>
    public Vector2 Offset { get { Refresh(); return _offset; } }

    /// <summary>Canvas size in canvas units.</summary>
    public Vector2 Size { get { Refresh(); return _size; } }

    /// <summary>Where the reference resolution lies in canvas units (centred).</summary>
    public Rect ReferenceRect
    {
        get
        {
            Refresh();
            return new Rect((_size.X - _reference.X) * 0.5f, (_size.Y - _reference.Y) * 0.5f, _reference.X, _reference.Y);
        }
    }

    /// <summary>The window area the canvas covers, in screen pixels.</summary>
    public Rect ScreenRect
    {
        get
        {
            Refresh();
            return new Rect(_offset.X, _offset.Y, _size.X * _scale, _size.Y * _scale);
        }
    }

    public RectTransform RectTransform => _rect ??= RectTransform.Of(GameObject);

    public Vector2 ScreenToCanvas(Vector2 screen)
    {
        Refresh();
        return (screen - _offset) / _scale;
    }

    public Vector2 CanvasToScreen(Vector2 canvas)
    {
        Refresh();
        return canvas * _scale + _offset;
    }

    // The rect comes with the canvas (or its copy), not when the canvas first wakes, which may be in play.
    internal override void AfterAdd() => _ = RectTransform;

    internal override void AfterCopy() => _ = RectTransform;

    public override void Awake() => RectTransform.CanvasRef = this;

    public override void OnEnable() => World.Ui.Register(this);

    public override void OnDisable() => World.Ui.Unregister(this);

    public override void OnDestroy()
    {
        if (_rect is not null && _rect.CanvasRef == this) _rect.CanvasRef = null;
    }

    public override void Update() => World.Ui.Process();

    /// <summary>Recomputes scale and size when the window or the settings changed.</summary>
    internal void Refresh()
    {
        var world = GameObject.World;
        var width = Math.Max(1, world.ScreenWidth);
        var height = Math.Max(1, world.ScreenHeight);
        if (!_settingsChanged && width == _cachedWidth && height == _cachedHeight) return;
        _settingsChanged = false;
        _cachedWidth = width;
        _cachedHeight = height;
        LayoutDirty = true;

        var rx = width / _reference.X;
        var ry = height / _reference.Y;
        _scale = _mode switch
        {
            CanvasScaleMode.Shrink => MathF.Max(rx, ry),
            CanvasScaleMode.MatchWidthOrHeight => MathF.Pow(2f, MathUtil.Lerp(MathF.Log2(rx), MathF.Log2(ry), _match)),
            _ => MathF.Min(rx, ry),
        };
        if (_letterbox)
        {
            _size = _reference;
            _offset = new Vector2((width - _reference.X * _scale) * 0.5f, (height - _reference.Y * _scale) * 0.5f);
        }
        else
        {
            _size = new Vector2(width / _scale, height / _scale);
            _offset = Vector2.Zero;
        }
    }
}
