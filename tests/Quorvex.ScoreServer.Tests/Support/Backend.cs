namespace Quorvex.ScoreServer.Tests.Support;

public enum Backend
{
    Sqlite,

    /// <summary>The tests' own cluster, or the server QUORVEX_TEST_POSTGRES names (it must allow creating databases).</summary>
    Postgres,
}
