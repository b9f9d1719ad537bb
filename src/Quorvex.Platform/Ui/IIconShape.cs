namespace Quorvex.Platform.Ui;

/// <summary>
/// A picture <see cref="Rendering.SpriteFactory.Icon"/> paints once into a texture. The game
/// declares its pictograms as these; the engine knows none of them.
/// </summary>
public interface IIconShape
{
    /// <summary>Unique among the icons: it names the cached sprite and its texture.</summary>
    string Name { get; }

    /// <summary>Runs on a worker thread (pictures are painted beside the frames), so it touches nothing shared.</summary>
    void Paint(IconPainter painter);
}
