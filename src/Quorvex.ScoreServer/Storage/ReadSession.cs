/*
 * Runs ranking queries on a connection it owns, reusing commands prepared once in the constructor.
 * ReadAsync picks a command, sets its parameters and flattens the rows into text. Because the
 * commands and connection are reused, a session serves one read at a time; ReadSessionPool ensures
 * this by taking it out of the idle bag while in use.
 */
using System.Data;
using System.Data.Common;
using System.Globalization;
using System.Text;

namespace Quorvex.ScoreServer.Storage;

/// <summary>One open connection with the three ranking queries prepared on it.</summary>
internal sealed class ReadSession : IDisposable
{
    private readonly DbConnection _connection;
    private readonly DbCommand _world;
    private readonly DbCommand _country;
    private readonly DbCommand _multiplayer;

    public ReadSession(ScoreDatabase database)
    {
        _connection = database.Open();
        try
        {
            _world = Prepare(ScoreSql.World, withCountry: false);
            _country = Prepare(ScoreSql.Country, withCountry: true);
            _multiplayer = Prepare(ScoreSql.Multiplayer, withCountry: false);
        }
        catch
        {
            // Frees the connection and whatever was prepared before the failure, since the caller
            // never receives the object.
            Dispose();
            throw;
        }
    }

    /// <summary>Rival lines "name;avatar;score" joined by line feeds, or null when there is none.</summary>
    public async Task<string?> ReadAsync(RankingKind kind, string country, int limit, CancellationToken ct)
    {
        var command = kind switch
        {
            RankingKind.Country => _country,
            RankingKind.Multiplayer => _multiplayer,
            _ => _world,
        };
        // Parameters are set by position: Prepare adds the limit first and the country second.
        command.Parameters[0].Value = limit;
        if (kind == RankingKind.Country)
        {
            command.Parameters[1].Value = country;
        }

        var text = new StringBuilder(limit * 48);
        var reader = await command.ExecuteReaderAsync(ct).ConfigureAwait(false);
        await using (reader.ConfigureAwait(false))
        {
            while (await reader.ReadAsync(ct).ConfigureAwait(false))
            {
                // Each row adds at least its semicolons, so an empty builder means this is the
                // first row. Two rows give "a;x;20", a line feed, then "b;y;10".
                if (text.Length > 0)
                {
                    text.Append('\n');
                }

                text.Append(reader.GetString(0)).Append(';')
                    .Append(reader.GetString(1)).Append(';')
                    .Append(reader.GetInt64(2).ToString(CultureInfo.InvariantCulture));
            }
        }

        return text.Length == 0 ? null : text.ToString();
    }

    public void Dispose()
    {
        // The commands can still be null here when the constructor calls Dispose after a failed
        // Prepare.
        _world?.Dispose();
        _country?.Dispose();
        _multiplayer?.Dispose();
        _connection.Dispose();
    }

    private DbCommand Prepare(string sql, bool withCountry)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        ScoreDatabase.AddParameter(command, "@limit", DbType.Int64);
        if (withCountry)
        {
            ScoreDatabase.AddParameter(command, "@country", DbType.String);
        }

        command.Prepare();
        return command;
    }
}
