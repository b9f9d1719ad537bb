namespace Quorvex.Platform.Net;

/// <summary>Runs web transfers; <see cref="Send"/> returns at once and the caller polls the request.</summary>
public interface IWebClient
{
    /// <summary>
    /// Starts the transfer the request was filled for. A request still running is aborted and sent
    /// afresh; a finished one is sent again with the same address and fields.
    /// </summary>
    void Send(WebRequest request);
}
