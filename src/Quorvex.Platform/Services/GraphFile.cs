namespace Quorvex.Platform.Services;

/// <summary>A binary form field of a graph POST (e.g. a screenshot).</summary>
public sealed record GraphFile(string FieldName, string FileName, byte[] Content, string ContentType = "image/png");
