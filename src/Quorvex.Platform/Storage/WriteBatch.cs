namespace Quorvex.Platform.Storage;

/// <summary>
/// The writes of one save, copied out of the store so the writer thread can commit them while the
/// game goes on changing values. Batches are reused; their arrays only grow.
/// </summary>
internal sealed class WriteBatch
{
    private const int Capacity = 128;

    private string[] _keys = new string[Capacity];
    private bool[] _deletes = new bool[Capacity];
    private bool[] _isInt = new bool[Capacity];
    private int[] _numbers = new int[Capacity];
    private string?[] _texts = new string?[Capacity];
    // Buffered texts of the batch, one after another in one array that only grows.
    private char[] _chars = new char[8192];
    private int _charsUsed;
    private int[] _charStarts = new int[Capacity];
    private int[] _charCounts = new int[Capacity];

    public bool DeleteAllFirst { get; private set; }
    public int Count { get; private set; }

    public void Fill(bool deleteAllFirst, Dictionary<string, PendingWrite> pending)
    {
        DeleteAllFirst = deleteAllFirst;
        Count = 0;
        _charsUsed = 0;
        if (pending.Count > _keys.Length) Grow(pending.Count);
        foreach (var (key, write) in pending)
        {
            var i = Count++;
            _keys[i] = key;
            _deletes[i] = write.Delete;
            _isInt[i] = write.Value.IsInt;
            _numbers[i] = write.Value.Number;
            _texts[i] = null;
            if (write.Delete || write.Value.IsInt) continue;
            if (write.Value.Buffer is null)
            {
                // Strings never change, so the batch can share them.
                _texts[i] = write.Value.Text ?? "";
                continue;
            }
            // A reused buffer will be written again before the commit: copy its text now.
            var span = write.Value.TextSpan;
            if (_charsUsed + span.Length > _chars.Length) Array.Resize(ref _chars, Math.Max(_chars.Length * 2, _charsUsed + span.Length));
            span.CopyTo(_chars.AsSpan(_charsUsed));
            _charStarts[i] = _charsUsed;
            _charCounts[i] = span.Length;
            _charsUsed += span.Length;
        }
    }

    public string KeyAt(int i) => _keys[i];
    public bool IsDelete(int i) => _deletes[i];
    public bool IsInt(int i) => _isInt[i];
    public int NumberAt(int i) => _numbers[i];

    /// <summary>The text of entry <paramref name="i"/> (made on the writer thread for buffered texts).</summary>
    public string TextAt(int i) => _texts[i] ?? new string(_chars, _charStarts[i], _charCounts[i]);

    /// <summary>Drops the references so committed values can be collected.</summary>
    public void Clear()
    {
        Array.Clear(_keys, 0, Count);
        Array.Clear(_texts, 0, Count);
        Count = 0;
        DeleteAllFirst = false;
    }

    private void Grow(int needed)
    {
        var size = Math.Max(needed, _keys.Length * 2);
        Array.Resize(ref _keys, size);
        Array.Resize(ref _deletes, size);
        Array.Resize(ref _isInt, size);
        Array.Resize(ref _numbers, size);
        Array.Resize(ref _texts, size);
        Array.Resize(ref _charStarts, size);
        Array.Resize(ref _charCounts, size);
    }
}
