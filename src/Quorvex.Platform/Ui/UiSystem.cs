using System.Numerics;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Ui;

/// <summary>
/// The UI of one world: its canvases in draw order, layout, hit testing, pointer dispatch to
/// buttons, sliders, scroll views and touch surfaces, and the draw list for the renderer.
/// <see cref="Process"/> runs once per frame from the first <see cref="EventSystem"/>,
/// <see cref="Canvas"/> or <see cref="TouchSurface"/> to update; a scene builder that wants UI
/// input handled before every other Update adds an <see cref="EventSystem"/> first.
/// </summary>
public sealed partial class UiSystem
{
    private readonly World _world;
    private readonly List<Canvas> _canvases = new(64);
    private readonly List<TouchSurface> _surfaces = new(512);
    private readonly LayoutRunner _layout = new();
    // Room for the busiest page (leaderboards, the shop) so opening it never grows the table.
    private UiNode[] _nodes = new UiNode[1024];
    private int _nodeCount;
    private bool _orderDirty;
    private int _registrations;
    private int _processedFrame = -1;
    private ITextMeasurer _measurer = new RoughTextMeasurer();

    internal UiSystem(World world)
    {
        _world = world;
        Sprites = new SpriteFactory();
    }

    public World World => _world;

    /// <summary>Procedural icons, cached by name for this world.</summary>
    public SpriteFactory Sprites { get; }

    /// <summary>Measures label text for layout and auto size; the renderer may put its own in.</summary>
    public ITextMeasurer TextMeasurer
    {
        get => _measurer;
        set
        {
            _measurer = value ?? new RoughTextMeasurer();
            for (var i = 0; i < _canvases.Count; i++) _canvases[i].LayoutDirty = true;
        }
    }

    /// <summary>
    /// The player's text size (1 or 1.25): auto-sizing labels may grow by it up to what their rects
    /// hold, so a larger text never spills out of its box.
    /// </summary>
    public float TextScale
    {
        get => _textScale;
        set
        {
            var v = float.IsFinite(value) ? Math.Clamp(value, 1f, 2f) : 1f;
            if (v == _textScale) return;
            _textScale = v;
            for (var i = 0; i < _canvases.Count; i++) _canvases[i].LayoutDirty = true;
        }
    }

    private float _textScale = 1f;

    /// <summary>How far (canvas units) a press must move before it becomes a drag.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>Active canvases in draw order (ascending sort order).</summary>
    public int CanvasCount
    {
        get
        {
            SortCanvases();
            return _canvases.Count;
        }
    }

    public Canvas GetCanvas(int index)
    {
        SortCanvases();
        return _canvases[index];
    }

    /// <summary>
    /// Once per frame: lays out canvases that changed, then turns this frame's pointer input into
    /// UI events. Further calls in the same frame do nothing.
    /// </summary>
    public void Process()
    {
        var frame = _world.Time.FrameCount;
        if (frame == _processedFrame) return;
        _processedFrame = frame;
        Refresh();
        HandleInput();
        HandleFocus();
    }

    /// <summary>Lays out every canvas now, whatever changed.</summary>
    public void ForceLayout()
    {
        for (var i = 0; i < _canvases.Count; i++) _canvases[i].LayoutDirty = true;
        Refresh();
    }

    /// <summary>The topmost graphic a press at <paramref name="screen"/> would land on, or null.</summary>
    public Graphic? Raycast(Vector2 screen)
    {
        Refresh();
        var index = RaycastIndex(screen);
        return index < 0 ? null : _nodes[index].Graphic;
    }

    internal void Register(Canvas canvas)
    {
        if (_canvases.Contains(canvas)) return;
        canvas.RegistrationOrder = ++_registrations;
        canvas.LayoutDirty = true;
        _canvases.Add(canvas);
        _orderDirty = true;
    }

    internal void Unregister(Canvas canvas)
    {
        if (_canvases.Remove(canvas)) _orderDirty = true;
    }

    internal void RegisterSurface(TouchSurface surface)
    {
        if (!_surfaces.Contains(surface)) _surfaces.Add(surface);
    }

    internal void UnregisterSurface(TouchSurface surface)
    {
        // By reference, without the list's equality comparer (made on first use, which may be in play).
        for (var i = 0; i < _surfaces.Count; i++)
        {
            if (!ReferenceEquals(_surfaces[i], surface)) continue;
            _surfaces.RemoveAt(i);
            return;
        }
    }

    internal void MarkCanvasOrderDirty() => _orderDirty = true;

    private void SortCanvases()
    {
        if (!_orderDirty) return;
        _orderDirty = false;
        // Insertion sort: few canvases, stable, no allocation.
        for (var i = 1; i < _canvases.Count; i++)
        {
            var c = _canvases[i];
            var j = i - 1;
            while (j >= 0 && Compare(_canvases[j], c) > 0)
            {
                _canvases[j + 1] = _canvases[j];
                j--;
            }
            _canvases[j + 1] = c;
        }
    }

    private static int Compare(Canvas a, Canvas b) =>
        a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : a.RegistrationOrder.CompareTo(b.RegistrationOrder);

    /// <summary>Scales, layout and the element walk of every canvas.</summary>
    private void Refresh()
    {
        SortCanvases();
        for (var i = 0; i < _canvases.Count; i++)
        {
            var canvas = _canvases[i];
            canvas.Refresh();
            var hash = StructureHash(canvas);
            if (!canvas.LayoutDirty && hash == canvas.LayoutHash) continue;
            canvas.LayoutDirty = false;
            canvas.LayoutHash = hash;
            try
            {
                _layout.Run(canvas);
            }
            catch (Exception e)
            {
                _world.ReportException(canvas, "layout", e);
            }
        }
        BuildNodes();
    }

    /// <summary>Which objects are there, in which order and which are shown; layout reruns when it changes.</summary>
    private static ulong StructureHash(Canvas canvas)
    {
        var hash = 14695981039346656037UL;
        Mix(ref hash, canvas.RectTransform.Transform);
        var size = canvas.Size;
        hash = (hash ^ BitConverter.SingleToUInt32Bits(size.X)) * 1099511628211UL;
        hash = (hash ^ BitConverter.SingleToUInt32Bits(size.Y)) * 1099511628211UL;
        return hash;
    }

    private static void Mix(ref ulong hash, Transform t)
    {
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i);
            var obj = child.GameObject;
            hash = (hash ^ (uint)obj.InstanceId) * 1099511628211UL;
            hash = (hash ^ (obj.ActiveSelf ? 1UL : 2UL)) * 1099511628211UL;
            if (obj.ActiveSelf) Mix(ref hash, child);
        }
    }

    private void BuildNodes()
    {
        // Clear references from the last walk so removed graphics can be collected.
        Array.Clear(_nodes, 0, _nodeCount);
        _nodeCount = 0;
        ClearFocusCandidates();
        for (var i = 0; i < _canvases.Count; i++)
        {
            var canvas = _canvases[i];
            var root = canvas.RectTransform;
            var size = canvas.Size;
            var state = new WalkState
            {
                Rect = new Rect(0f, 0f, size.X, size.Y),
                ToCanvas = Matrix3x2.Identity,
                Alpha = 1f,
                Blocks = true,
                Interactable = true,
                Press = Matrix3x2.Identity,
                PressScale = 1f,
            };
            Visit(root, canvas, state, isRoot: true);
        }
    }

    private void Visit(RectTransform rt, Canvas canvas, WalkState parent, bool isRoot)
    {
        if (!rt.GameObject.ActiveSelf || rt.IsDestroyed) return;
        WalkState state = parent;
        if (isRoot)
        {
            state.Rect = parent.Rect;
            state.ToCanvas = Matrix3x2.Identity;
        }
        else
        {
            if (rt.CanvasRef is not null) return; // a nested canvas draws on its own
            rt.ComputeFrom(parent.Rect, parent.ToCanvas, out state.Rect, out state.ToCanvas);
        }

        if (rt.GroupRef is { IsActiveAndEnabled: true } group)
        {
            state.Alpha *= group.Alpha;
            state.Blocks &= group.BlocksRaycasts;
            state.Interactable &= group.Interactable;
        }

        var tint = Color4.White;
        if (rt.SelectableRef is { IsActiveAndEnabled: true } selectable)
        {
            tint = selectable.TintFor(state.Interactable);
            var scale = selectable.CurrentScale(state.Interactable);
            if (scale != 1f)
            {
                var centre = Vector2.Transform(state.Rect.Center, state.ToCanvas);
                var press = Matrix3x2.CreateScale(scale, centre);
                state.Press = press * state.Press;
                state.PressScale *= scale;
            }
        }

        if (rt.GraphicRef is { IsActiveAndEnabled: true } graphic)
        {
            if (_nodeCount == _nodes.Length) Array.Resize(ref _nodes, _nodes.Length * 2);
            ref var node = ref _nodes[_nodeCount++];
            node.Graphic = graphic;
            node.Canvas = canvas;
            node.ToCanvas = state.ToCanvas;
            node.LocalRect = state.Rect;
            node.HasClip = state.HasClip;
            node.Clip = state.Clip;
            node.Alpha = state.Alpha;
            node.BlocksRaycasts = state.Blocks;
            node.Tint = tint;
            node.Press = state.Press;
            node.PressScale = state.PressScale;
            if (state.Blocks && state.Interactable && graphic.RaycastTarget) NoteFocusCandidate(rt, _nodeCount - 1);
        }

        if (rt.MaskRef is { IsActiveAndEnabled: true })
        {
            Span<Vector2> corners = stackalloc Vector2[4];
            RectTransform.Corners(state.Rect, state.ToCanvas, corners);
            var box = RectTransform.Bounds(corners);
            state.Clip = state.HasClip ? state.Clip.Intersect(box) : box;
            state.HasClip = true;
        }

        var t = rt.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).GameObject.GetComponent<RectTransform>();
            if (child is not null) Visit(child, canvas, state, isRoot: false);
        }
    }

    /// <summary>Index of the topmost node a press at <paramref name="screen"/> lands on, or -1.</summary>
    private int RaycastIndex(Vector2 screen)
    {
        // Nodes are in draw order across canvases, so the last one hit is on top.
        for (var i = _nodeCount - 1; i >= 0; i--)
        {
            ref readonly var node = ref _nodes[i];
            if (!node.BlocksRaycasts || !node.Graphic.RaycastTarget) continue;
            var point = node.Canvas.ScreenToCanvas(screen);
            if (node.HasClip && !node.Clip.Contains(point)) continue;
            if (!Matrix3x2.Invert(node.ToCanvas, out var inverse)) continue;
            if (node.LocalRect.Contains(Vector2.Transform(point, inverse))) return i;
        }
        return -1;
    }

    private struct WalkState
    {
        public Rect Rect;
        public Matrix3x2 ToCanvas;
        public bool HasClip;
        public Rect Clip;
        public float Alpha;
        public bool Blocks;
        public bool Interactable;
        public Matrix3x2 Press;
        public float PressScale;
    }
}
