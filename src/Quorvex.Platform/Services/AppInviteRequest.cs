namespace Quorvex.Platform.Services;

/// <summary>An invitation to friends; the answer's JSON lists the invited ids in its "to" member, comma-separated.</summary>
public sealed record AppInviteRequest(string Message, string Title, int MaxRecipients, string Data = "");
