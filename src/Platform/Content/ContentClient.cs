namespace Velmora.Platform.Content;

/// <summary>Makes the game's one HTTP client.</summary>
public static class ContentClient
{
    /// <summary>
    /// A client that hands the embedded server its own addresses and sends all others over the network: HTTPS, or
    /// plain HTTP on loopback only. It sets no time-out; each caller decides on its own.
    /// </summary>
    public static HttpClient Create(HttpMessageHandler embeddedServer) => new(new Router(embeddedServer))
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MasterArchive.MaxUnpackedBytes,
    };

    private sealed class Router(HttpMessageHandler embeddedServer) : DelegatingHandler(new SocketsHttpHandler())
    {
        private readonly HttpMessageInvoker _embedded = new(embeddedServer);

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token) =>
            request.RequestUri switch
            {
                { Host: EmbeddedContentServer.Host } => _embedded.SendAsync(request, token),
                { Scheme: "https" } or { Scheme: "http", IsLoopback: true } => base.SendAsync(request, token),
                _ => throw new HttpRequestException("An address must use HTTPS, or HTTP on loopback."),
            };

        protected override void Dispose(bool disposing)
        {
            if (disposing)
            {
                _embedded.Dispose();
            }

            base.Dispose(disposing);
        }
    }
}
