using System.Diagnostics.CodeAnalysis;
using Quorvex.Platform.Rendering;

namespace Quorvex.Game.Ui;

/// <summary>
/// Rival pictures already downloaded, by address, so rankings shown after every run fetch and
/// upload each picture once. Bounded by the bytes of their pixels: past <see cref="MaxBytes"/> the
/// pictures added longest ago go first, so a few large ones can never hold more than that.
/// </summary>
public sealed class RowPictureCache
{
    /// <summary>Room for 128 pictures at the shown 128 × 128.</summary>
    public const long MaxBytes = 128L * 128 * 128 * 4;

    private readonly Dictionary<string, Entry> _pictures = new(StringComparer.Ordinal);
    private long _added;

    public int Count => _pictures.Count;

    /// <summary>Pixel bytes held now.</summary>
    public long Bytes { get; private set; }

    public bool TryGet(string url, [MaybeNullWhen(false)] out Sprite picture)
    {
        if (_pictures.TryGetValue(url, out var entry))
        {
            picture = entry.Picture;
            return true;
        }
        picture = null;
        return false;
    }

    /// <summary>Keeps the picture unless it alone is larger than the whole bound.</summary>
    public void Add(string url, Sprite picture)
    {
        ArgumentNullException.ThrowIfNull(url);
        ArgumentNullException.ThrowIfNull(picture);
        var size = SizeOf(picture);
        if (_pictures.Remove(url, out var old)) Bytes -= old.Size;
        if (size > MaxBytes) return;
        while (Bytes + size > MaxBytes) DropOldest();
        _pictures[url] = new Entry(picture, size, ++_added);
        Bytes += size;
    }

    private static long SizeOf(Sprite picture) => picture.Texture.Pixels.LongLength;

    private void DropOldest()
    {
        string? oldest = null;
        var order = long.MaxValue;
        foreach (var (url, entry) in _pictures)
        {
            if (entry.Order >= order) continue;
            order = entry.Order;
            oldest = url;
        }
        if (oldest is null || !_pictures.Remove(oldest, out var dropped)) return;
        Bytes -= dropped.Size;
    }

    private readonly record struct Entry(Sprite Picture, long Size, long Order);
}
