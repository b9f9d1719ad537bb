/*
 * Carries the link, texts and picture address that ISocialNetwork.FeedShare takes.
 */
namespace Quorvex.Platform.Services;

public sealed record FeedShareRequest(string Link, string LinkName, string Caption, string Description, string PictureUrl);
