/*
 * Draws the models of visible list entries into render targets obtained from Previews, for the
 * interface to show. The scene walk hands each ListPreview to CollectPreview, and DrawPreviews
 * runs at the end of Draw, skipping entries that lack a picture or model or lie off screen.
 * DrawPreview gathers the model's mesh renderers, aims a fixed camera at it and reuses the world
 * shader and DrawList with settings that turn bend and fog off. The item array and renderer list
 * are scratch space shared by successive previews.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Quorvex.Game.Content;
using Quorvex.Platform.Rendering;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;
using Raylib_cs;
using Image = Quorvex.Platform.Ui.Image;
using Transform = Quorvex.Platform.Scene.Transform;

namespace Quorvex.Desktop.Rendering;

// The character and board lists' live previews: each visible entry's model drawn on its own,
// unbent and unfogged, into that entry's render target, after the world pass.
internal sealed partial class WorldRenderer
{
    private const float PreviewFov = 30f;
    private readonly List<ListPreview> _previews = [];
    private readonly List<MeshRenderer> _previewRenderers = [];
    private readonly RenderSettings _previewSettings = PreviewSettings();
    private DrawItem[] _previewItems = new DrawItem[128];

    /// <summary>The targets the interface shows in place of the list pictures.</summary>
    public ListPreviewTargets Previews { get; } = new();

    private static RenderSettings PreviewSettings()
    {
        var s = new RenderSettings();
        s.CurvedWorld.Enabled = false;
        s.Fog.Enabled = false;
        s.AmbientColor = new Color4(0.62f, 0.64f, 0.7f, 1f);
        return s;
    }

    private void CollectPreview(ListPreview preview)
    {
        if (preview.Enabled) _previews.Add(preview);
    }

    private void DrawPreviews(int width, int height)
    {
        Previews.BeginFrame();
        for (var i = 0; i < _previews.Count; i++)
        {
            var preview = _previews[i];
            try
            {
                if (preview.picture is not { } picture || preview.Model is not { } model || !OnScreen(picture, width, height)) continue;
                DrawPreview(preview, picture, model);
            }
            catch (Exception e)
            {
                Report(preview, preview.GameObject.Name, e);
            }
        }
        _previews.Clear();
    }

    private static bool OnScreen(Image picture, int width, int height)
    {
        // Touching an edge is not enough: at X -100 and width 100 the right side is at 0, so the
        // entry is skipped.
        var r = RectTransform.Of(picture.GameObject).ScreenRect;
        return r.X + r.Width > 0f && r.X < width && r.Y + r.Height > 0f && r.Y < height;
    }

    private void DrawPreview(ListPreview preview, Image picture, SceneObject model)
    {
        _previewRenderers.Clear();
        GatherRenderers(model.Transform);
        var centre = model.Transform.Position;
        // A character stands about 1.8 high facing the camera; a board lies about 1.5 long.
        var target = preview.boards ? centre : centre + new Vector3(0f, 0.95f, 0f);
        // The character's eye is about 3.73 from its target, where a 30 degree view spans 2 × 3.73
        // × tan 15° ≈ 2.0 units, so a height of 1.8 fits with a small margin.
        var eye = preview.boards ? centre + new Vector3(0f, 2.3f, -2.5f) : centre + new Vector3(0f, 1.45f, -3.7f);
        var forward = Vector3.Normalize(target - eye);
        var rotation = LookRotation(forward);
        // An aspect of 1 suits a square target; another shape would stretch the model.
        var viewProj = RenderMath.ViewProjection(eye, rotation, PreviewFov, 1f, 0.1f, 30f);

        var count = 0;
        for (var i = 0; i < _previewRenderers.Count; i++)
        {
            var mr = _previewRenderers[i];
            if (mr.Mesh is not { TriangleCount: > 0 } mesh || mr.Material is not { } material) continue;
            if (count == _previewItems.Length) Array.Resize(ref _previewItems, count * 2);
            // FirstIndex and IndexCount stay 0, which makes DrawList draw the whole mesh; no cut
            // copy is needed without the bend.
            _previewItems[count++] = new DrawItem
            {
                Mesh = _cache.GetMesh(mesh),
                Material = material,
                Model = mr.Transform.LocalToWorldMatrix,
                Tint = Color4.White,
                MaterialKey = RuntimeHelpers.GetHashCode(material),
                MeshKey = RuntimeHelpers.GetHashCode(mesh),
                Owner = mr,
                TextureId = material.Texture is { } tex ? _cache.GetTexture(tex).Id : 0,
            };
        }

        var rt = Previews.TargetFor(picture);
        // Flushes anything still queued, so it lands in the current target and not in the preview.
        Rlgl.DrawRenderBatchActive();
        Raylib.BeginTextureMode(rt);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        _shader.Bind();
        _shader.SetFrame(viewProj, eye, forward, _previewSettings);
        DrawList(_previewItems, count);
        Rlgl.DisableShader();
        Rlgl.DisableDepthTest();
        Raylib.EndTextureMode();
        // Drops the references so that this scratch array does not keep meshes and materials
        // alive.
        Array.Clear(_previewItems, 0, count);
    }

    private void GatherRenderers(Transform t)
    {
        var obj = t.GameObject;
        // An inactive or destroyed object hides its whole subtree, as in Visit.
        if (!obj.ActiveSelf || obj.IsDestroyed) return;
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is MeshRenderer { Enabled: true } mr) _previewRenderers.Add(mr);
        }
        for (var i = 0; i < t.ChildCount; i++) GatherRenderers(t.GetChild(i));
    }

    // A rotation whose +z looks along forward, keeping the world's up.
    private static Quaternion LookRotation(Vector3 forward)
    {
        // A positive pitch turns +z downwards, hence the minus sign: the character view's
        // forward.Y of about -0.134 gives a pitch of about 7.7 degrees. forward must have unit
        // length; the clamp keeps rounding from pushing Asin outside its range, where it returns
        // NaN.
        var yaw = MathF.Atan2(forward.X, forward.Z);
        var pitch = -MathF.Asin(Math.Clamp(forward.Y, -1f, 1f));
        return Quaternion.CreateFromYawPitchRoll(yaw, pitch, 0f);
    }
}
