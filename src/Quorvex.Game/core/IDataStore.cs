namespace Quorvex.Game.Core;

/// <summary>
/// The persistent key-value store the saved data goes through: texts and integers under text keys,
/// written to disk on <see cref="Save"/>.
/// </summary>
public interface IDataStore
{
    /// <summary>The text under <paramref name="key"/>, or null when there is none.</summary>
    string? GetString(string key);

    void SetString(string key, string value);

    /// <summary>The integer under <paramref name="key"/>, or <paramref name="defaultValue"/> when there is none.</summary>
    int GetInt(string key, int defaultValue);

    void SetInt(string key, int value);

    bool HasKey(string key);

    void DeleteKey(string key);

    /// <summary>Flushes every change to the device's storage.</summary>
    void Save();
}
