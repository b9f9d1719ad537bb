/*
 * Keeps a growing array whose slots are handed out by reference and reused after each Clear.
 */
namespace Quorvex.Platform.Ui;

/// <summary>Graphics of all active canvases, back to front; refilled by <see cref="UiSystem.BuildDrawList"/>.</summary>
public sealed class UiDrawList
{
    private UiDrawItem[] _items = new UiDrawItem[1024];

    public int Count { get; private set; }

    public ref readonly UiDrawItem this[int index]
    {
        get
        {
            if ((uint)index >= (uint)Count) throw new ArgumentOutOfRangeException(nameof(index));
            return ref _items[index];
        }
    }

    internal void Clear()
    {
        // Drops the graphic references and zeroes the slots, so fields the caller leaves
        // unwritten, such as Clip, start at their defaults.
        Array.Clear(_items, 0, Count);
        Count = 0;
    }

    internal ref UiDrawItem Add()
    {
        if (Count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        return ref _items[Count++];
    }
}
