/*
 * Carries the four texts of a link share, compared by value.
 */
namespace Quorvex.Platform.Services;

public sealed record ShareLinkRequest(string ContentUrl, string Title, string Description, string PictureUrl);
