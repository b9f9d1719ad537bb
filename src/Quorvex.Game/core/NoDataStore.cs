namespace Quorvex.Game.Core;

/// <summary>The store read before any world runs: it holds nothing and keeps nothing, so no value outlives a world.</summary>
public sealed class NoDataStore : IDataStore
{
    public static readonly NoDataStore Instance = new();

    private NoDataStore()
    {
    }

    public string? GetString(string key) => null;

    public void SetString(string key, string value)
    {
    }

    public int GetInt(string key, int defaultValue) => defaultValue;

    public void SetInt(string key, int value)
    {
    }

    public bool HasKey(string key) => false;

    public void DeleteKey(string key)
    {
    }

    public void Save()
    {
    }
}
