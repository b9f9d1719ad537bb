namespace Quorvex.Game.Content;

/// <summary>
/// A small fixed sequence of numbers seeded from a chunk's code, so the same code always gets the
/// same buildings and trees (the game's own random source is kept for play).
/// </summary>
internal struct SceneryDice
{
    private uint _state;

    public SceneryDice(string seed)
    {
        // FNV-1a: stable across runs, unlike string hash codes.
        var h = 2166136261u;
        foreach (var c in seed)
        {
            h ^= c;
            h *= 16777619u;
        }
        _state = h == 0 ? 0x9E3779B9u : h;
    }

    /// <summary>A number in [0, 1).</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state >> 8) / 16777216f;
    }

    public float Range(float min, float max) => min + (max - min) * Next();

    /// <summary>An index in [0, count).</summary>
    public int Pick(int count) => Math.Min(count - 1, (int)(Next() * count));
}
