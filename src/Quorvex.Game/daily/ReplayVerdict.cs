namespace Quorvex.Game.Daily;

/// <summary>What re-running a replay showed; <see cref="Text"/> is the answer the server sends.</summary>
public sealed record ReplayVerdict(bool Accepted, int Score, int Coins, int? MismatchFrame, string? Reason, IReadOnlyList<uint> Checksums)
{
    public string Text => Accepted ? "Done" : MismatchFrame is { } f ? $"Mismatch at frame {f}" : "Rejected: " + Reason;

    public static ReplayVerdict Reject(string reason) => new(false, 0, 0, null, reason, []);
}
