namespace Quorvex.ScoreServer.Tests.Support;

public enum Backend
{
    Sqlite,

    /// <summary>Only offered when QUORVEX_TEST_POSTGRES holds a connection string to a server that may create databases.</summary>
    Postgres,
}
