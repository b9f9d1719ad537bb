using Quorvex.Desktop.Text;
using Quorvex.Platform.Device;

namespace Quorvex.Desktop.Ui;

/// <summary>The bundled fonts, the glyph atlas, the layout cache and the drawer, made once per window.</summary>
internal sealed class TextSystem : IDisposable
{
    public TextSystem(ILogSink log)
    {
        Fonts = new FontLibrary(FontLibrary.DefaultDirectory, log);
        Atlas = new GlyphAtlas();
        Layouts = new TextLayoutCache(Fonts, Atlas);
        Drawer = new RaylibTextDrawer(Atlas);
    }

    public FontLibrary Fonts { get; }
    public GlyphAtlas Atlas { get; }
    public TextLayoutCache Layouts { get; }
    public RaylibTextDrawer Drawer { get; }

    public void Dispose()
    {
        Drawer.Dispose();
        Layouts.Dispose();
        Fonts.Dispose();
    }
}
