using Quorvex.Platform.Storage;

namespace Quorvex.Game.Core;

/// <summary>The engine's key-value store seen through the game's store interface.</summary>
public sealed class KeyValueStoreDataStore(KeyValueStore store) : IDataStore
{
    public KeyValueStore Store { get; } = store;

    public string? GetString(string key) => Store.HasKey(key) ? Store.GetString(key) : null;

    public void SetString(string key, string value) => Store.SetString(key, value);

    /// <summary>A text from characters: a key rewritten often keeps one buffer instead of a new string each time.</summary>
    public void SetString(string key, ReadOnlySpan<char> value) => Store.SetString(key, value);

    public int GetInt(string key, int defaultValue) => Store.GetInt(key, defaultValue);

    public void SetInt(string key, int value) => Store.SetInt(key, value);

    public bool HasKey(string key) => Store.HasKey(key);

    public void DeleteKey(string key) => Store.DeleteKey(key);

    public void Save() => Store.Save();

    /// <summary>Waits until every save so far is on disk.</summary>
    public void Flush() => Store.Flush();
}
