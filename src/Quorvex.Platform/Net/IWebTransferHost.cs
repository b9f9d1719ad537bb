namespace Quorvex.Platform.Net;

/// <summary>The client running a request's transfer, asked to cancel it away from the main thread.</summary>
internal interface IWebTransferHost
{
    void Cancel(WebRequest request, int generation);
}
