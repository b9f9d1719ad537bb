using System.Diagnostics.CodeAnalysis;
using Quorvex.Platform.Rendering;

namespace Quorvex.Game.Ui;

/// <summary>
/// Rival pictures already downloaded, by address, so rankings shown after every run fetch and
/// upload each picture once. Bounded: when full it starts over.
/// </summary>
public sealed class RowPictureCache
{
    public const int Capacity = 128;

    private readonly Dictionary<string, Sprite> _pictures = new(StringComparer.Ordinal);

    public int Count => _pictures.Count;

    public bool TryGet(string url, [MaybeNullWhen(false)] out Sprite picture) => _pictures.TryGetValue(url, out picture);

    public void Add(string url, Sprite picture)
    {
        ArgumentNullException.ThrowIfNull(url);
        ArgumentNullException.ThrowIfNull(picture);
        if (_pictures.Count >= Capacity && !_pictures.ContainsKey(url)) _pictures.Clear();
        _pictures[url] = picture;
    }
}
