using System.Net;
using Shared.Utility;

namespace Shared.API;

/// <summary>Fetches a file from the content server, past every cache on the way.</summary>
public class BaseAPIClient
{
    protected virtual TimeSpan Timeout => TimeSpan.FromSeconds(300);

    /// <summary>The body of the answer, which is never empty.</summary>
    /// <exception cref="HttpRequestException">There is no usable address, or no valid answer in time.</exception>
    public async Task<byte[]> Get(string url, CancellationToken token = default)
    {
        if (!Uri.TryCreate(KVUtil.GetTimeStampUrl(url), UriKind.Absolute, out var address))
        {
            throw new HttpRequestException("There is no address to download from.");
        }

        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(token);
        deadline.CancelAfter(Timeout);
        try
        {
            var client = Runtime.Current.Get<HttpClient>();
            using var response = await Wait.Outside(client.GetAsync(address, deadline.Token));
            var body = await response.Content.ReadAsByteArrayAsync(deadline.Token);
            token.ThrowIfCancellationRequested();
            return ValidateResponse(response.StatusCode, body)
                ? body
                : throw new HttpRequestException($"Status {(int)response.StatusCode} with {body.Length} bytes.");
        }
        catch (OperationCanceledException) when (!token.IsCancellationRequested)
        {
            throw new HttpRequestException("The server did not answer in time.");
        }
    }

    protected virtual bool ValidateResponse(HttpStatusCode status, byte[] body) =>
        status == HttpStatusCode.OK && body.Length > 0;
}
