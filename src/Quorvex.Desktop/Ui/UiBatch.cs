using Quorvex.Desktop.Rendering;
using Quorvex.Platform.Ui;
using Raylib_cs;

namespace Quorvex.Desktop.Ui;

/// <summary>
/// Sends interface quads to rlgl: flips y (the interface counts up from the bottom, the window down
/// from the top), keeps runs of one texture in one draw, and scissors to the current mask.
/// Face culling is off while the interface draws, so mirrored elements still show.
/// </summary>
internal sealed class UiBatch
{
    private int _height;
    private bool _clipping;
    private ScissorBox _clip;

    public void Begin(int screenHeight)
    {
        _height = screenHeight;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
    }

    public void End()
    {
        SetClip(false, default);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Scissors what follows to <paramref name="box"/>; only a change costs a flush.</summary>
    public void SetClip(bool clip, ScissorBox box)
    {
        if (clip == _clipping && (!clip || box == _clip)) return;
        if (_clipping) Raylib.EndScissorMode();
        _clipping = clip;
        _clip = box;
        if (clip) Raylib.BeginScissorMode(box.X, box.Y, box.Width, box.Height);
    }

    /// <summary>Every quad of <paramref name="mesh"/> with one texture.</summary>
    public void Draw(UiMesh mesh, uint texture)
    {
        if (texture == 0 || mesh.Count < 4) return;
        Emit(mesh, 0, mesh.Count / 4, texture);
    }

    /// <summary>Each quad of <paramref name="mesh"/> with its own texture (0 skips the quad).</summary>
    public void Draw(UiMesh mesh, ReadOnlySpan<uint> textures)
    {
        var quads = Math.Min(mesh.Count / 4, textures.Length);
        var start = 0;
        while (start < quads)
        {
            var texture = textures[start];
            var end = start + 1;
            while (end < quads && textures[end] == texture) end++;
            if (texture != 0) Emit(mesh, start, end, texture);
            start = end;
        }
    }

    private void Emit(UiMesh mesh, int firstQuad, int endQuad, uint texture)
    {
        RenderStats.UiDraw();
        Rlgl.SetTexture(texture);
        Rlgl.Begin((int)DrawMode.Quads);
        for (var v = firstQuad * 4; v < endQuad * 4; v++)
        {
            var (r, g, b, a) = mesh.GetColor(v).ToRgba8();
            Rlgl.Color4ub(r, g, b, a);
            var uv = mesh.GetUv(v);
            Rlgl.TexCoord2f(uv.X, uv.Y);
            var p = mesh.GetPosition(v);
            Rlgl.Vertex2f(p.X, _height - p.Y);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }
}
