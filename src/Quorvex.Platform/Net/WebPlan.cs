namespace Quorvex.Platform.Net;

/// <summary>A worker's own copy of what one transfer sends: the request may be refilled meanwhile.</summary>
internal readonly record struct WebPlan(string Url, WebMethod Method, KeyValuePair<string, string>[] Fields);
