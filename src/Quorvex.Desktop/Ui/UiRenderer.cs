using Quorvex.Desktop.Rendering;
using Quorvex.Platform.Device;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Desktop.Ui;

/// <summary>
/// Draws the interface after the world: every graphic of the world's draw list (active canvases by
/// sort order, children after parents, later siblings on top) as textured quads, then the screen
/// overlays registered on the world. Builds no garbage in a frame where nothing changed.
/// </summary>
internal sealed partial class UiRenderer : IDisposable
{
    private readonly ILogSink _log;
    private readonly UiBatch _batch = new();
    private readonly UiTextureCache _textures = new();
    // Room for the longest page text's glyphs (four vertices each): the first long text shown in
    // play would otherwise grow it.
    private readonly UiMesh _mesh = new(GlyphMesh.Room * 4);
    private readonly GlyphMesh _glyphs = new();
    private readonly uint[] _pageTextures = new uint[16];
    private TextSystem? _text;
    private DesktopTextMeasurer? _measurer;
    private int _screenHeight;

    public UiRenderer(ILogSink log) => _log = log;

    /// <summary>Fonts and text drawing, loaded on first use.</summary>
    public TextSystem Text => _text ??= new TextSystem(_log);

    /// <summary>Pictures uploaded for interface sprites.</summary>
    public int TextureCount => _textures.Count;

    /// <summary>Live list previews drawn in place of their pictures; none draws every picture as it is.</summary>
    public Rendering.ListPreviewTargets? Previews { get; set; }

    /// <summary>Gives the world's interface the real font measures (layout and auto size); call before the scene is built.</summary>
    public void Attach(World world)
    {
        _measurer ??= new DesktopTextMeasurer(Text.Layouts);
        if (!ReferenceEquals(world.Ui.TextMeasurer, _measurer)) world.Ui.TextMeasurer = _measurer;
    }

    public void Draw(World world, int width, int height)
    {
        Attach(world);
        Text.Layouts.BeginFrame();
        var t0 = RenderStats.Start();
        DrawCanvases(world, height);
        FocusOutline.Draw(world.Ui.Focus, height);
        RenderStats.Stop(RenderStats.Ui, t0);
        if (!world.Services.TryGet<ScreenOverlays>(out var overlays) || overlays is null)
        {
            RenderStats.EndFrame();
            return;
        }
        t0 = RenderStats.Start();
        overlays.Draw(width, height, Text, _log);
        RenderStats.Stop(RenderStats.Overlays, t0);
        RenderStats.EndFrame();
    }

    private void DrawCanvases(World world, int height)
    {
        var ui = world.Ui;
        if (ui.CanvasCount == 0) return;
        var list = ui.BuildDrawList();
        if (list.Count == 0) return;
        _textures.BeginFrame();
        _screenHeight = height;
        _batch.Begin(height);
        try
        {
            for (var i = 0; i < list.Count; i++)
            {
                ref readonly var item = ref list[i];
                if (!Clip(item)) continue;
                try
                {
                    DrawItem(item);
                }
                catch (Exception e)
                {
                    // The engine's rule for throwing components: logged, and switched off if it keeps on.
                    world.ReportException(item.Graphic, "draw", e);
                }
            }
        }
        finally
        {
            _batch.End();
        }
    }

    /// <summary>Sets the scissor for the item; false when its mask leaves nothing to draw.</summary>
    private bool Clip(in UiDrawItem item)
    {
        var canvas = item.Canvas;
        var clip = item.Clip;
        var hasClip = item.HasClip;
        if (canvas.Letterbox)
        {
            // The bars outside a letterboxed canvas stay empty, whatever pokes out of it.
            var screen = canvas.ScreenRect;
            clip = hasClip ? clip.Intersect(screen) : screen;
            hasClip = true;
        }
        if (!hasClip)
        {
            _batch.SetClip(false, default);
            return true;
        }
        var box = ScissorBox.FromScreen(clip, _screenHeight);
        if (box.IsEmpty) return false;
        _batch.SetClip(true, box);
        return true;
    }

    private void DrawItem(in UiDrawItem item)
    {
        switch (item.Graphic)
        {
            case Image image:
                DrawImage(item, image);
                break;
            case Label label:
                DrawLabel(item, label);
                break;
        }
    }

    private void DrawImage(in UiDrawItem item, Image image)
    {
        _mesh.Clear();
        ImageMesh.Build(item, image, _mesh);
        image.ApplyMeshEffects(_mesh);
        if (Previews is { } previews && previews.TryApply(image, _mesh, out var preview)) _batch.Draw(_mesh, preview);
        else _batch.Draw(_mesh, _textures.GetId(image.Sprite?.Texture));
    }

    public void Dispose()
    {
        _textures.Dispose();
        _text?.Dispose();
    }
}
