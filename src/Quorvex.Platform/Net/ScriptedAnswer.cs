using Quorvex.Platform.Rendering;

namespace Quorvex.Platform.Net;

/// <summary>What a <see cref="ScriptedWebClient"/> answers: an error, a text, raw bytes or a picture.</summary>
public sealed record ScriptedAnswer(string? Text = null, string? Error = null, byte[]? Bytes = null, Texture? Picture = null)
{
    public static ScriptedAnswer OfText(string text) => new(Text: text);
    public static ScriptedAnswer OfError(string error) => new(Error: error);
    public static ScriptedAnswer OfBytes(byte[] bytes) => new(Bytes: bytes);
    public static ScriptedAnswer OfPicture(Texture picture) => new(Picture: picture);
}
