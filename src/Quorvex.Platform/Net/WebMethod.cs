namespace Quorvex.Platform.Net;

/// <summary>What a <see cref="WebRequest"/> asks for.</summary>
internal enum WebMethod
{
    Get,
    Post,
    Picture,
}
