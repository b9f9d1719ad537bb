/*
 * Decides which ScoreDatabase subclass ScoreDatabase.Create builds for a target.
 */
namespace Quorvex.ScoreServer.Storage;

internal enum DatabaseKind
{
    Sqlite,
    Postgres,
}
