namespace Quorvex.Game.Online;

/// <summary>What one score server request brought back; filled by its <see cref="ScoreCall"/>.</summary>
public sealed class ScoreReply
{
    /// <summary>True once the request has ended, well or not.</summary>
    public bool IsDone { get; private set; }

    /// <summary>The answer's body; empty when the transfer failed or nothing was sent.</summary>
    public string Text { get; private set; } = "";

    /// <summary>Why the transfer failed, or null.</summary>
    public string? Error { get; private set; }

    /// <summary>For a score post: the server answered exactly "Done", or there was nothing to send.</summary>
    public bool Stored { get; private set; }

    internal void Begin()
    {
        IsDone = false;
        Text = "";
        Error = null;
        Stored = false;
    }

    internal void Finish(string text, string? error, bool stored = false)
    {
        Text = text;
        Error = error;
        Stored = stored;
        IsDone = true;
    }
}
