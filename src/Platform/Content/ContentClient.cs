using System.Net;

namespace Velmora.Platform.Content;

/// <summary>Makes the game's one HTTP client.</summary>
public static class ContentClient
{
    private const int MaxRedirects = 10;

    /// <summary>
    /// A client that hands the embedded server its own addresses and sends all others over the network: HTTPS, or
    /// plain HTTP on loopback only, on every hop of a redirect too. It sets no time-out; each caller decides on its own.
    /// </summary>
    public static HttpClient Create(HttpMessageHandler embeddedServer) => new(new Router(embeddedServer))
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MasterArchive.MaxUnpackedBytes,
    };

    /// <summary>Whether the client sends a request to the address: HTTPS, or plain HTTP on loopback.</summary>
    public static bool IsAllowed(Uri address) => address is { Scheme: "https" } or { Scheme: "http", IsLoopback: true };

    /// <summary>Follows redirects itself, since the network's own handler would follow them unchecked.</summary>
    private sealed class Router(HttpMessageHandler embeddedServer)
        : DelegatingHandler(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        private readonly HttpMessageInvoker _embedded = new(embeddedServer);

        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request, CancellationToken token)
        {
            for (var hops = 0; ; hops++)
            {
                var response = await SendOneHop(request, token);
                if (NextAddress(request, response) is not { } next)
                {
                    return response;
                }

                response.Dispose();
                if (hops == MaxRedirects)
                {
                    throw new HttpRequestException($"The address redirects more than {MaxRedirects} times.");
                }

                request = new HttpRequestMessage(request.Method, next);
            }
        }

        protected override void Dispose(bool disposing)
        {
            if (disposing)
            {
                _embedded.Dispose();
            }

            base.Dispose(disposing);
        }

        /// <summary>Where a redirect of a GET leads; none for any other answer.</summary>
        private static Uri? NextAddress(HttpRequestMessage request, HttpResponseMessage response) =>
            request.Method == HttpMethod.Get
            && response.StatusCode is HttpStatusCode.MovedPermanently or HttpStatusCode.Found
                or HttpStatusCode.SeeOther or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect
            && response.Headers.Location is { } location
                ? new Uri(request.RequestUri!, location)
                : null;

        private Task<HttpResponseMessage> SendOneHop(HttpRequestMessage request, CancellationToken token) =>
            request.RequestUri switch
            {
                { Host: EmbeddedContentServer.Host } => _embedded.SendAsync(request, token),
                { } address when IsAllowed(address) => base.SendAsync(request, token),
                _ => throw new HttpRequestException("An address must use HTTPS, or HTTP on loopback."),
            };
    }
}
