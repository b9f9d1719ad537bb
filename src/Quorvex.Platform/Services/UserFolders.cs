namespace Quorvex.Platform.Services;

/// <summary>Where the player's pictures and videos go (the desktop's picture and video folders).</summary>
public sealed record UserFolders(string Pictures, string Videos);
