namespace Quorvex.ScoreServer.Storage;

/// <summary>A post waiting for the writer; completed with true once its transaction is durable.</summary>
internal sealed class PendingPost(ScorePost post)
{
    public ScorePost Post { get; } = post;

    public TaskCompletionSource<bool> Stored { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
}
