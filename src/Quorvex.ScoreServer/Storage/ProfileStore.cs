/*
 * Stores player profiles and the links between friends, and reads scores back for a player and
 * their friends. Open creates the database object and ensures the schema before a store exists, so
 * the other methods can count on the tables. A profile is created with a secret token whose hash
 * alone is saved, and OpenAsync later checks a token against that hash. LinkAsync writes a
 * friendship as two rows, one for each player, and TakeUnheardAsync uses the flag on those rows to
 * report new links. The SQL comes from ProfileSql, whose column order the readers here depend on.
 */
using System.Data;
using System.Data.Common;

namespace Quorvex.ScoreServer.Storage;

/// <summary>
/// Profiles, their friend links and the friends' board, on the same database as the scores.
/// Profile calls are rare next to score posts, so each opens its own connection.
/// </summary>
internal sealed class ProfileStore : IDisposable
{
    /// <summary>
    /// Most codes drawn for one new profile. The alphabet has 25 characters and a code 6, which
    /// gives 244,140,625 codes, so a clash is rare; after eight draws without a stored row
    /// CreateAsync gives up and returns null.
    /// </summary>
    private const int CodeAttempts = 8;

    private readonly ScoreDatabase _database;
    private readonly TimeProvider _clock;

    private ProfileStore(ScoreDatabase database, TimeProvider clock)
    {
        _database = database;
        _clock = clock;
    }

    /// <summary>
    /// The only way to get a store, as the constructor is private. If the schema cannot be set up,
    /// no store exists to own the database object, so it is disposed here before the exception goes
    /// on to the caller.
    /// </summary>
    public static ProfileStore Open(DatabaseTarget target, TimeProvider clock)
    {
        var database = ScoreDatabase.Create(target);
        try
        {
            database.EnsureSchema();
            return new ProfileStore(database, clock);
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    /// <summary>A new profile with a fresh code; null when the device has one already. The token is returned once and never kept.</summary>
    public async Task<(Profile Profile, string Token)?> CreateAsync(string idUser, string name, string picture, CancellationToken ct)
    {
        // Drawn once, outside the loop: a retry changes the code but not the token.
        var token = ProfileSecrets.NewToken();
        await using var connection = _database.Open();
        for (var attempt = 0; attempt < CodeAttempts; attempt++)
        {
            var code = ProfileSecrets.NewCode();
            await using (var taken = Command(connection, ProfileSql.CodeTaken))
            {
                Text(taken, "@code", code);
                // A taken code leads to the next draw on the same connection. Convert.ToInt64
                // accepts whichever integer type the database driver returns for COUNT(*).
                if (Convert.ToInt64(await taken.ExecuteScalarAsync(ct).ConfigureAwait(false), System.Globalization.CultureInfo.InvariantCulture) > 0)
                {
                    continue;
                }
            }

            await using var insert = Command(connection, ProfileSql.Insert);
            Text(insert, "@id_user", idUser);
            Text(insert, "@name", name);
            Text(insert, "@picture", picture);
            Text(insert, "@code", code);
            // The plain token leaves this method only in the return value; a player who loses it
            // cannot get it back from the database.
            Text(insert, "@token_hash", ProfileSecrets.Hash(token));
            Number(insert, "@created", _clock.GetUtcNow().ToUnixTimeMilliseconds());
            try
            {
                // The insert skips a conflicting row instead of failing, so the row count tells
                // the outcome: 1 means this profile was stored.
                if (await insert.ExecuteNonQueryAsync(ct).ConfigureAwait(false) == 1)
                {
                    return (new Profile(idUser, name, picture, code), token);
                }
            }
            catch (DbException)
            {
                // Another profile took the code between the check and the insert: draw again.
                continue;
            }

            // Nothing inserted and the code was free: the device has a profile already.
            return null;
        }

        return null;
    }

    /// <summary>The profile when the token is its own; null for an unknown device or a wrong token.</summary>
    public async Task<Profile?> OpenAsync(string idUser, string token, CancellationToken ct)
    {
        await using var connection = _database.Open();
        await using var command = Command(connection, ProfileSql.ById);
        Text(command, "@id_user", idUser);
        await using var reader = await command.ExecuteReaderAsync(ct).ConfigureAwait(false);
        if (!await reader.ReadAsync(ct).ConfigureAwait(false))
        {
            return null;
        }

        // The column numbers follow the SELECT list of ProfileSql.ById: name, picture, code, token
        // hash. Change both together.
        var profile = new Profile(idUser, reader.GetString(0), reader.GetString(1), reader.GetString(2));
        // The row is found by device id alone, so the token decides here. A wrong token gives the
        // same null as an unknown device, and callers cannot tell the two apart.
        return ProfileSecrets.Matches(token, reader.GetString(3)) ? profile : null;
    }

    /// <summary>
    /// Takes no token, so the caller must already have established whose profile this is, for
    /// instance through OpenAsync. The code and token stay as they are, and an unknown id changes
    /// no row and raises no error.
    /// </summary>
    public async Task RenameAsync(string idUser, string name, string picture, CancellationToken ct)
    {
        await using var connection = _database.Open();
        await using var command = Command(connection, ProfileSql.Rename);
        Text(command, "@id_user", idUser);
        Text(command, "@name", name);
        Text(command, "@picture", picture);
        await command.ExecuteNonQueryAsync(ct).ConfigureAwait(false);
    }

    /// <summary>Links both ways; the friend's side is told on their next ask. Null for an unknown code or one's own.</summary>
    public async Task<Profile?> LinkAsync(Profile me, string code, CancellationToken ct)
    {
        await using var connection = _database.Open();
        Profile? friend = null;
        // Expects the code in its stored form, upper case without separators, as
        // ProfileSecrets.NormalizeCode returns it. The block closes the reader and command before
        // the transaction starts, because a PostgreSQL connection cannot run another command while
        // a reader is open.
        await using (var find = Command(connection, ProfileSql.ByCode))
        {
            Text(find, "@code", code);
            await using var reader = await find.ExecuteReaderAsync(ct).ConfigureAwait(false);
            if (await reader.ReadAsync(ct).ConfigureAwait(false))
            {
                // ByCode does not select the picture, so the returned friend carries an empty one;
                // use the id, name and code only.
                friend = new Profile(reader.GetString(0), reader.GetString(1), "", code);
            }
        }

        if (friend is null || friend.IdUser == me.IdUser)
        {
            return null;
        }

        var now = _clock.GetUtcNow().ToUnixTimeMilliseconds();
        // One transaction for both rows, so a failure cannot leave a friendship known to one side
        // only. If A enters B's code, the row A to B is stored as heard and B to A as unheard, and
        // B's next TakeUnheardAsync returns A. Linking again leaves existing rows with their time
        // and flag, and still returns the friend.
        await using var transaction = await connection.BeginTransactionAsync(ct).ConfigureAwait(false);
        await LinkOneAsync(connection, transaction, me.IdUser, friend.IdUser, now, heard: true, ct).ConfigureAwait(false);
        await LinkOneAsync(connection, transaction, friend.IdUser, me.IdUser, now, heard: false, ct).ConfigureAwait(false);
        await transaction.CommitAsync(ct).ConfigureAwait(false);
        return friend;
    }

    /// <summary>Friends who linked to the player since the player last asked; they count as told from now on.</summary>
    public async Task<List<string>> TakeUnheardAsync(string idUser, CancellationToken ct)
    {
        var ids = new List<string>();
        await using var connection = _database.Open();
        // Reading and marking share a transaction: if the update or commit fails, the flags stay
        // unheard and a later call returns the same friends again.
        await using var transaction = await connection.BeginTransactionAsync(ct).ConfigureAwait(false);
        await using (var read = Command(connection, ProfileSql.Unheard, transaction))
        {
            Text(read, "@id_user", idUser);
            await using var reader = await read.ExecuteReaderAsync(ct).ConfigureAwait(false);
            while (await reader.ReadAsync(ct).ConfigureAwait(false))
            {
                ids.Add(reader.GetString(0));
            }
        }

        // Runs after the reader above is closed, and also when the list is empty, in which case it
        // normally finds nothing to change.
        await using (var mark = Command(connection, ProfileSql.MarkHeard, transaction))
        {
            Text(mark, "@id_user", idUser);
            await mark.ExecuteNonQueryAsync(ct).ConfigureAwait(false);
        }

        // The ids are handed out only once the marks are committed. A caller that then loses the
        // list will not get those friends again.
        await transaction.CommitAsync(ct).ConfigureAwait(false);
        return ids;
    }

    /// <summary>The player's stored score row (picture address, country, score), or null before the first post.</summary>
    public async Task<(string Avatar, string Country, long Score)?> OwnScoreAsync(string idUser, CancellationToken ct)
    {
        await using var connection = _database.Open();
        await using var command = Command(connection, ProfileSql.OwnScore);
        Text(command, "@id_user", idUser);
        await using var reader = await command.ExecuteReaderAsync(ct).ConfigureAwait(false);
        if (!await reader.ReadAsync(ct).ConfigureAwait(false))
        {
            return null;
        }

        // Columns in the order of ProfileSql.OwnScore: avatar, country, score.
        return (reader.GetString(0), reader.GetString(1), reader.GetInt64(2));
    }

    /// <summary>
    /// Returns the player and their friends by falling score, with equal scores ordered by the
    /// earlier time reached. Someone without a profile or a stored score is missing from the list.
    /// The player counts towards the limit and has no reserved place: with a limit of 10 and ten
    /// friends ahead, their own row is left out.
    /// </summary>
    public async Task<List<ProfileScore>> FriendsBoardAsync(string idUser, int limit, CancellationToken ct)
    {
        var rows = new List<ProfileScore>();
        await using var connection = _database.Open();
        await using var command = Command(connection, ProfileSql.FriendsBoard);
        Text(command, "@id_user", idUser);
        ScoreDatabase.AddParameter(command, "@limit", DbType.Int32).Value = limit;
        await using var reader = await command.ExecuteReaderAsync(ct).ConfigureAwait(false);
        while (await reader.ReadAsync(ct).ConfigureAwait(false))
        {
            rows.Add(new ProfileScore(reader.GetString(0), reader.GetString(1), reader.GetString(2), reader.GetInt64(3)));
        }

        return rows;
    }

    /// <summary>
    /// The store owns the database object that Open created for it, so it must be disposed after
    /// the last call has finished.
    /// </summary>
    public void Dispose() => _database.Dispose();

    /// <summary>
    /// Writes one direction of a friendship inside the caller's transaction and does not commit. An
    /// existing row is left untouched. The flag is stored as 1 or 0 because the heard column is an
    /// integer.
    /// </summary>
    private static async Task LinkOneAsync(DbConnection connection, DbTransaction transaction, string idUser, string idFriend, long now,
        bool heard, CancellationToken ct)
    {
        await using var command = Command(connection, ProfileSql.Link, transaction);
        Text(command, "@id_user", idUser);
        Text(command, "@id_friend", idFriend);
        Number(command, "@linked", now);
        ScoreDatabase.AddParameter(command, "@heard", DbType.Int32).Value = heard ? 1 : 0;
        await command.ExecuteNonQueryAsync(ct).ConfigureAwait(false);
    }

    /// <summary>
    /// Leaves disposal to the caller. Code that works inside a transaction must pass it along,
    /// since the command is otherwise given none.
    /// </summary>
    private static DbCommand Command(DbConnection connection, string sql, DbTransaction? transaction = null)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Transaction = transaction;
        return command;
    }

    /// <summary>
    /// Values travel as parameters, never as part of the SQL text, so names and codes typed by
    /// players need no escaping.
    /// </summary>
    private static void Text(DbCommand command, string name, string value) =>
        ScoreDatabase.AddParameter(command, name, DbType.String).Value = value;

    /// <summary>
    /// 64 bits wide for the Unix times in milliseconds, which do not fit in 32 bits; the created
    /// and linked columns are BIGINT to match.
    /// </summary>
    private static void Number(DbCommand command, string name, long value) =>
        ScoreDatabase.AddParameter(command, name, DbType.Int64).Value = value;
}
