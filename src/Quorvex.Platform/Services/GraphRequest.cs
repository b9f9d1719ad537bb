namespace Quorvex.Platform.Services;

/// <summary>A request to the social network's graph: a path with its query, form fields in order for a POST.</summary>
public sealed record GraphRequest(string Path, GraphMethod Method = GraphMethod.Get, IReadOnlyList<KeyValuePair<string, string>>? Fields = null, GraphFile? File = null);
