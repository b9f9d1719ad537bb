using System.Data.Common;

namespace Quorvex.ScoreServer.Storage;

/// <summary>Upkeep a database needs beside the writer, with a hook the writer calls between commits.</summary>
internal interface IWriteMaintenance : IDisposable
{
    /// <summary>Runs on the writer's thread after a commit, outside any transaction.</summary>
    void AfterCommit(DbConnection writer);
}
