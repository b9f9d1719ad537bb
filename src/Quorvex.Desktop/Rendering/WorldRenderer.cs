/*
 * Turns a scene graph into draw calls for one frame. Draw first runs Collect, which walks the
 * tree, fills the renderer, shadow, particle and preview lists and picks the camera; BuildItems
 * then culls renderers and shadows and writes sorted draw items into two reusable arrays. DrawList
 * issues the opaque array, the sky follows, and the transparent array and the particles come last
 * with depth writes off, before the list previews. Culling repeats the shader's bend on the CPU,
 * so Bend, FlatForward and the shader have to change together.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Quorvex.Platform.Device;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Raylib_cs;
using Mesh = Quorvex.Platform.Rendering.Mesh;
using Material = Quorvex.Platform.Rendering.Material;
using Transform = Quorvex.Platform.Scene.Transform;

namespace Quorvex.Desktop.Rendering;

/// <summary>
/// Draws a world's scene graph from its main camera: sky, opaque meshes batched by material and
/// mesh, then transparent meshes, fake shadows and particles back to front. One bad object is
/// logged once and skipped; the frame goes on.
/// </summary>
internal sealed partial class WorldRenderer : IDisposable
{
    private static readonly Comparison<DrawItem> s_opaqueOrder = OpaqueOrder.Instance.Compare;
    private static readonly Comparison<DrawItem> s_transparentOrder = TransparentOrder.Instance.Compare;
    private readonly ILogSink _log;
    private readonly WorldShader _shader;
    private readonly SkyRenderer _sky;
    private readonly GpuCache _cache = new(mipmaps: true);
    // Sized for the busiest street up front: a list that grows mid-run allocates in that frame.
    private readonly List<MeshRenderer> _renderers = new(4096);
    private readonly List<ShadowQuad> _shadows = new(256);
    /// <summary>
    /// Reused from frame to frame and doubled when full; slots past _opaqueCount can hold items
    /// from earlier frames.
    /// </summary>
    private DrawItem[] _opaque = new DrawItem[1024];
    private DrawItem[] _transparent = new DrawItem[256];
    private int _opaqueCount;
    private int _transparentCount;
    /// <summary>
    /// Owners already logged, compared by reference so that an Equals override cannot merge two
    /// objects.
    /// </summary>
    private readonly HashSet<object> _reported = new(ReferenceEqualityComparer.Instance);
    private readonly Mesh _shadowMesh = Mesh.Plane();
    private readonly Material _shadowMaterial = new("FakeShadow") { Transparent = true, Unlit = true };
    private readonly Texture2D _shadowTexture;
    /// <summary>
    /// Chosen anew by each Collect; null when the scene has no active main camera, and then Draw
    /// stops after clearing the screen.
    /// </summary>
    private Camera? _camera;
    private bool _loggedNoShader;

    /// <summary>
    /// Creates textures and shaders, so the raylib window must already be open. A world shader that
    /// fails to compile is logged and not thrown; Draw then clears the screen and skips the 3D
    /// pass.
    /// </summary>
    public WorldRenderer(ILogSink log)
    {
        _log = log;
        _shader = new WorldShader(ShaderSources.WorldVertex, ShaderSources.WorldFragment);
        if (!_shader.IsValid) _log.Error("world shader did not compile; the world is drawn as a plain clear colour");
        _sky = new SkyRenderer(log);
        _shadowTexture = ProceduralTextures.SoftDisc(64);
        InitParticles();
    }

    /// <summary>Objects drawn in the last frame (after culling), for reports.</summary>
    public int DrawnCount { get; private set; }

    public void Draw(World world, int width, int height)
    {
        _cache.BeginFrame();
        var t0 = RenderStats.Start();
        Collect(world);
        RenderStats.Stop(RenderStats.Collect, t0);
        var settings = world.Render;
        var clear = _camera?.ClearColor ?? new Color4(0.08f, 0.09f, 0.12f, 1f);
        var (r, g, b, a) = clear.ToRgba8();
        Raylib.ClearBackground(new Color(r, g, b, a));
        // The clear above has already happened, so a scene without a camera still shows a
        // background; a height of zero must stop here because the aspect ratio divides by it.
        if (_camera is null || width <= 0 || height <= 0) return;
        if (!_shader.IsValid)
        {
            if (!_loggedNoShader) _log.Warn("no world shader; skipping the 3D pass");
            _loggedNoShader = true;
            return;
        }

        var camT = _camera.Transform;
        var camPos = camT.Position;
        var camRot = camT.Rotation;
        var forward = Vector3.Transform(Vector3.UnitZ, camRot);
        var aspect = (float)width / height;
        // These limits keep the projection finite: with both clip distances 0, near becomes 0.01
        // and far 0.11, so their difference is not zero, and a field of view below 180 keeps the
        // tangent finite.
        var near = MathF.Max(_camera.NearClip, 0.01f);
        var far = MathF.Max(_camera.FarClip, near + 0.1f);
        var fov = Math.Clamp(_camera.FieldOfView, 1f, 179f);
        var viewProj = RenderMath.ViewProjection(camPos, camRot, fov, aspect, near, far);
        // The frustum takes the engine's own view matrix, without the z mirror that ViewProjection
        // adds for OpenGL.
        Matrix4x4.Invert(Matrix4x4.CreateFromQuaternion(camRot) * Matrix4x4.CreateTranslation(camPos), out var view);
        var frustum = new Frustum(view, fov, aspect, near, far);

        // Sends out queued raylib draws before the depth, culling and shader state below changes
        // under them.
        Rlgl.DrawRenderBatchActive();
        t0 = RenderStats.Start();
        // Pixels covered by one unit at distance 1: a height of 1080 and 60 degrees give about
        // 935, so one unit seen from 10 away spans about 94 pixels.
        var focal = height / (2f * MathF.Tan(fov * MathF.PI / 360f));
        BuildItems(settings, camPos, forward, frustum, new CutPlan(settings.CurvedWorld, focal));
        RenderStats.Stop(RenderStats.Build, t0);

        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        _shader.Bind();
        _shader.SetFrame(viewProj, camPos, forward, settings);
        t0 = RenderStats.Start();
        RenderStats.BeginSamples();
        DrawList(_opaque, _opaqueCount);
        RenderStats.EndSamples(0, width * height);
        RenderStats.Stop(RenderStats.Opaque, t0);
        if (settings.Sky is { } skyMaterial)
        {
            t0 = RenderStats.Start();
            RenderStats.BeginSamples();
            _sky.Draw(skyMaterial, viewProj, camPos, far, settings.Light.Direction);
            RenderStats.EndSamples(1, width * height);
            _shader.Bind();
            RenderStats.Stop(RenderStats.Sky, t0);
        }
        // Transparent items are still hidden by nearer opaque ones but write no depth, so one does
        // not block another drawn after it.
        Rlgl.DisableDepthMask();
        t0 = RenderStats.Start();
        RenderStats.BeginSamples();
        DrawList(_transparent, _transparentCount);
        RenderStats.EndSamples(2, width * height);
        RenderStats.Stop(RenderStats.Transparent, t0);
        t0 = RenderStats.Start();
        DrawParticles(world, settings, viewProj, camPos, camRot, forward);
        RenderStats.Stop(RenderStats.Particles, t0);
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableShader();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.DisableTexture();
        DrawnCount = _opaqueCount + _transparentCount;
        DrawPreviews(width, height);
    }

    private void Collect(World world)
    {
        _renderers.Clear();
        _shadows.Clear();
        _camera = null;
        ClearParticles();
        var roots = world.Roots;
        for (var i = 0; i < roots.Count; i++) Visit(roots[i].Transform);
    }

    private void Visit(Transform t)
    {
        var obj = t.GameObject;
        // Returning here leaves out the children too, so an inactive parent hides its subtree
        // whatever the children's own flags say.
        if (!obj.ActiveSelf || obj.IsDestroyed) return;
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case MeshRenderer { Enabled: true } mr: _renderers.Add(mr); break;
                case ShadowQuad { Enabled: true } sq: _shadows.Add(sq); break;
                // The first enabled main camera in parent-before-child order wins; later ones
                // reach the default case, where CollectParticles ignores them.
                case Camera { Enabled: true, IsMain: true } cam when _camera is null: _camera = cam; break;
                case Quorvex.Game.Content.ListPreview preview: CollectPreview(preview); break;
                default: CollectParticles(components[i]); break;
            }
        }
        for (var i = 0; i < t.ChildCount; i++) Visit(t.GetChild(i));
    }

    /// <summary>
    /// Fills both item arrays from the collected lists. Unless marked NeverCull, a renderer must
    /// pass a cheap sphere test, then a test of its bent box, then one of its slabs if it has them;
    /// a failure in one object is reported and the loop goes on. Depth is measured along the
    /// camera's forward from the unbent centre.
    /// </summary>
    private void BuildItems(RenderSettings settings, Vector3 camPos, Vector3 forward, in Frustum frustum, in CutPlan plan)
    {
        _opaqueCount = 0;
        _transparentCount = 0;
        var curve = settings.CurvedWorld;
        var flat = FlatForward(forward);
        var culled = 0;
        for (var i = 0; i < _renderers.Count; i++)
        {
            var mr = _renderers[i];
            var mesh = mr.Mesh;
            var material = mr.Material;
            if (mesh is null || material is null || mesh.TriangleCount == 0) continue;
            try
            {
                var model = mr.Transform.LocalToWorldMatrix;
                var whole = _cache.GetMesh(mesh);
                var centre = Vector3.Transform(whole.Centre, model);
                // The largest axis scale keeps the sphere around the mesh under uneven scaling: a
                // radius of 2 scaled by (1, 3, 1) becomes 6.
                var radius = whole.Radius * MaxScale(model);
                var depth = Vector3.Dot(centre - camPos, forward);
                var visible = mr.NeverCull || (frustum.Contains(Bend(centre, camPos, flat, curve), radius)
                    && BoxInView(mesh.BoundsMin, mesh.BoundsMax, model, camPos, flat, curve, frustum, plan));
                // Cut copies are asked for as soon as an object is laid, in view or not. The cut length
                // follows the box's reach along the ground direction, not its sphere's (wide streets).
                var ahead = (centre.X - camPos.X) * flat.X + (centre.Z - camPos.Z) * flat.Y;
                // For an unrotated box of 10 × 4 × 20 and a ground direction of (0, 1) this is 10,
                // so a centre 50 ahead asks for a cut over 40 to 60.
                var reach = ReachAlong(mesh.BoundsMax - mesh.BoundsMin, model, flat);
                var gpu = curve.Enabled ? _cache.GetMesh(mesh, model, flat, ahead - reach, ahead + reach, plan) : whole;
                if (!visible)
                {
                    culled++;
                    continue;
                }
                // A count of 0 means the whole mesh to DrawList; it stays 0 for meshes without
                // slabs and for NeverCull objects.
                var first = 0;
                var count = 0;
                if (gpu.Slabs is { } slabs && !mr.NeverCull && !VisibleSlabs(slabs, model, camPos, flat, curve, frustum, plan, out first, out count))
                {
                    culled++;
                    continue;
                }
                var item = new DrawItem
                {
                    FirstIndex = first,
                    IndexCount = count,
                    Mesh = gpu,
                    Material = material,
                    Model = model,
                    Tint = Color4.White,
                    Depth = depth,
                    MaterialKey = RuntimeHelpers.GetHashCode(material),
                    MeshKey = RuntimeHelpers.GetHashCode(mesh),
                    Owner = mr,
                    TextureId = material.Texture is { } tex ? _cache.GetTexture(tex).Id : 0,
                };
                // Alpha below 0.999 sends a material to the transparent pass even when it is not
                // marked transparent.
                if (material.Transparent || material.Color.A < 0.999f) AddTransparent(item);
                else AddOpaque(item);
            }
            catch (Exception e)
            {
                Report(mr, mr.GameObject.Name, e);
            }
        }

        RenderStats.Objects(_renderers.Count, culled);
        var shadowGpu = _shadows.Count > 0 ? _cache.GetMesh(_shadowMesh) : null;
        for (var i = 0; i < _shadows.Count; i++)
        {
            var sq = _shadows[i];
            var model = Matrix4x4.CreateScale(sq.Width, 1f, sq.Depth) * sq.Transform.LocalToWorldMatrix;
            var centre = model.Translation;
            if (!frustum.Contains(Bend(centre, camPos, flat, curve), MathF.Max(sq.Width, sq.Depth) * MaxScale(model))) continue;
            AddTransparent(new DrawItem
            {
                Mesh = shadowGpu!,
                Material = _shadowMaterial,
                Model = model,
                Tint = sq.Color,
                Depth = Vector3.Dot(centre - camPos, forward),
                Owner = sq,
                TextureId = _shadowTexture.Id,
            });
        }

        // Sorting by a comparer object makes a delegate on every call; the cached ones do not.
        _opaque.AsSpan(0, _opaqueCount).Sort(s_opaqueOrder);
        _transparent.AsSpan(0, _transparentCount).Sort(s_transparentOrder);
    }

    /// <summary>
    /// Draws the items in the order given and changes GPU state only when material, sidedness or
    /// texture differ from the previous item. The world shader must be bound, SetFrame done and
    /// culling on before the call; culling is on again afterwards.
    /// </summary>
    private void DrawList(DrawItem[] items, int count)
    {
        Material? bound = null;
        var doubleSided = false;
        // Stands for no known binding, so the first item binds its texture whatever an earlier
        // pass left in the slot.
        uint boundTexture = uint.MaxValue;
        for (var i = 0; i < count; i++)
        {
            ref var item = ref items[i];
            try
            {
                if (!ReferenceEquals(item.Material, bound))
                {
                    bound = item.Material;
                    _shader.SetMaterial(bound);
                    RenderStats.MaterialSwitch();
                    if (bound.DoubleSided != doubleSided)
                    {
                        doubleSided = bound.DoubleSided;
                        if (doubleSided) Rlgl.DisableBackfaceCulling();
                        else Rlgl.EnableBackfaceCulling();
                    }
                }
                // Id 0 means no texture; raylib's white default takes its place, so the item does
                // not show the previous one's picture.
                var texture = item.TextureId != 0 ? item.TextureId : Rlgl.GetTextureIdDefault();
                if (texture != boundTexture)
                {
                    Rlgl.ActiveTextureSlot(0);
                    Rlgl.EnableTexture(texture);
                    boundTexture = texture;
                }
                _shader.SetObject(item.Model, item.Material.Color * item.Tint);
                if (item.IndexCount > 0) item.Mesh.DrawRange(item.FirstIndex, item.IndexCount);
                else item.Mesh.Draw();
            }
            catch (Exception e)
            {
                Report(item.Owner, item.Owner is Component c ? c.GameObject.Name : "?", e);
            }
        }
        if (doubleSided) Rlgl.EnableBackfaceCulling();
    }

    /// <summary>The run of slabs in view (slabs lie in index order along the cut); false when none is.</summary>
    private static bool VisibleSlabs(MeshSlab[] slabs, in Matrix4x4 model, Vector3 camPos, Vector2 flat, CurvedWorld curve, in Frustum frustum, in CutPlan plan, out int first, out int count)
    {
        // Hidden slabs between the first and last visible ones are drawn too, so one draw is
        // enough. With slabs of 300 indices each and only 1 and 3 in view, first is 300 and count
        // is 900 + 300 - 300 = 900.
        var lo = -1;
        var hi = -1;
        for (var s = 0; s < slabs.Length; s++)
        {
            if (!BoxInView(slabs[s].Min, slabs[s].Max, model, camPos, flat, curve, frustum, plan)) continue;
            if (lo < 0) lo = s;
            hi = s;
        }
        if (lo < 0)
        {
            first = count = 0;
            return false;
        }
        first = slabs[lo].FirstIndex;
        count = slabs[hi].FirstIndex + slabs[hi].IndexCount - first;
        return true;
    }

    /// <summary>
    /// Whether any of a mesh-space box, bent as the shader bends it, can show. The bent corners span
    /// the bent box but for the chord error over its reach, which widens the test.
    /// </summary>
    internal static bool BoxInView(Vector3 min, Vector3 max, in Matrix4x4 model, Vector3 camPos, Vector2 flat, CurvedWorld curve, in Frustum frustum, in CutPlan plan)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        var near = float.MaxValue;
        var far = float.MinValue;
        for (var i = 0; i < 8; i++)
        {
            // The three low bits of i choose min or max per axis: 5 is binary 101, so max X, min
            // Y, max Z.
            var p = Vector3.Transform(new Vector3((i & 1) == 0 ? min.X : max.X, (i & 2) == 0 ? min.Y : max.Y, (i & 4) == 0 ? min.Z : max.Z), model);
            var d = (p.X - camPos.X) * flat.X + (p.Z - camPos.Z) * flat.Y;
            near = MathF.Min(near, d);
            far = MathF.Max(far, d);
            corners[i] = Bend(p, camPos, flat, curve);
        }
        var margin = curve.Enabled ? plan.ChordError(far - near) : 0f;
        return frustum.ContainsHull(corners, margin + 1e-3f);
    }

    /// <summary>Half the reach of a mesh-space box of <paramref name="size"/> along the ground direction.</summary>
    internal static float ReachAlong(Vector3 size, in Matrix4x4 model, Vector2 flat) =>
        0.5f * (MathF.Abs(model.M11 * flat.X + model.M13 * flat.Y) * size.X
            + MathF.Abs(model.M21 * flat.X + model.M23 * flat.Y) * size.Y
            + MathF.Abs(model.M31 * flat.X + model.M33 * flat.Y) * size.Z);

    private void AddOpaque(in DrawItem item)
    {
        if (_opaqueCount == _opaque.Length) Array.Resize(ref _opaque, _opaque.Length * 2);
        _opaque[_opaqueCount++] = item;
    }

    private void AddTransparent(in DrawItem item)
    {
        if (_transparentCount == _transparent.Length) Array.Resize(ref _transparent, _transparent.Length * 2);
        _transparent[_transparentCount++] = item;
    }

    /// <summary>
    /// Logs an owner once. After 1024 owners nothing more is logged, which also bounds the
    /// references the set holds.
    /// </summary>
    private void Report(object owner, string name, Exception e)
    {
        if (_reported.Count < 1024 && _reported.Add(owner)) _log.Error("drawing " + name + " failed; it is skipped", e);
    }

    internal static Vector2 FlatForward(Vector3 forward)
    {
        // The result's Y holds world z. The small offset matters when looking straight down: (0,
        // -1, 0) gives (0, 0.00001), which normalises to (0, 1) and not to NaN.
        var f = new Vector2(forward.X, forward.Z + 1e-5f);
        return Vector2.Normalize(f);
    }

    /// <summary>Where the shader's bend puts a world point (culling must agree with it).</summary>
    internal static Vector3 Bend(Vector3 p, Vector3 camPos, Vector2 flat, CurvedWorld curve)
    {
        if (!curve.Enabled) return p;
        var d = (p.X - camPos.X) * flat.X + (p.Z - camPos.Z) * flat.Y;
        var (x, y) = curve.OffsetAt(d);
        // The sideways offset runs along (flat.Y, -flat.X), the ground direction's right: facing
        // +z, an x of 2 adds 2 to world X; facing +x, it takes 2 from world Z.
        return new Vector3(p.X + flat.Y * x, p.Y + y, p.Z - flat.X * x);
    }

    /// <summary>
    /// With row vectors the first three rows are the images of the axes, so their lengths are the
    /// scales. Comparing squares needs just one square root.
    /// </summary>
    private static float MaxScale(in Matrix4x4 m)
    {
        var sx = new Vector3(m.M11, m.M12, m.M13).LengthSquared();
        var sy = new Vector3(m.M21, m.M22, m.M23).LengthSquared();
        var sz = new Vector3(m.M31, m.M32, m.M33).LengthSquared();
        return MathF.Sqrt(MathF.Max(sx, MathF.Max(sy, sz)));
    }

    /// <summary>
    /// Unloading needs the GL context, so call this before the window closes.
    /// </summary>
    public void Dispose()
    {
        Previews.Dispose();
        _cache.Dispose();
        _sky.Dispose();
        DisposeParticles();
        Raylib.UnloadTexture(_shadowTexture);
        _shader.Dispose();
    }
}
