namespace Quorvex.Game.Ui;

/// <summary>One language's side of the table while it is built.</summary>
internal sealed class LanguageColumn(LanguageTable table, int language, string gameName, string inviteCoins)
{
    /// <summary>The game's title as it stands when the tables are built.</summary>
    public string Name { get; } = gameName;

    /// <summary>Coins per invited friend, as decimal text, when the tables are built.</summary>
    public string Invite { get; } = inviteCoins;

    public void Text(string key, string text) => table.Set(language, key, text);

    /// <summary>The same text for all eleven languages (English column only).</summary>
    public void Shared(string key, string text) => table.SetShared(key, text);

    public void Entries(string key, params string[] texts) => table.SetNested(language, key, texts);
}
