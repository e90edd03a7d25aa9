/*
 * Downloads a body in one attempt and reports through callbacks. Get calls Fetch, which turns a
 * bad address, a missed deadline or a refused response into HttpRequestException, the one
 * exception that Get hands to onFail. Subclasses can change the time limit, the test for a good
 * response and the two hooks that run before the callbacks.
 */
using System.Net;
using Shared.Utility;

namespace Shared.API;

/// <summary>Fetches a file from the content server, past every cache on the way.</summary>
public class BaseAPIClient
{
    /// <summary>Seconds that the server has for its whole answer.</summary>
    protected virtual int _timeout => 300;

    /// <summary>Makes one attempt. A success is told the body, never empty, and a failure its reason.</summary>
    public virtual async Task Get(
        string url, Action<byte[]>? onSuccess, Action<string>? onFail, CancellationToken token = default)
    {
        byte[] body;
        try
        {
            // A cancellation by the caller is not caught: it leaves Get as an exception, and
            // neither callback runs.
            body = await Fetch(url, token);
        }
        catch (HttpRequestException error)
        {
            OnError(error.Message);
            onFail?.Invoke(error.Message);
            return;
        }

        // Outside the try, so an error thrown by a callback is not mistaken for a failed download.
        OnSuccess(body);
        onSuccess?.Invoke(body);
    }

    /// <summary>
    /// Only status 200 with content passes: a 204, or a 200 with no bytes, is a failure.
    /// </summary>
    protected virtual bool ValidateResponse(HttpStatusCode status, byte[] body) =>
        status == HttpStatusCode.OK && body.Length > 0;

    protected virtual void OnSuccess(byte[] body)
    {
    }

    protected virtual void OnError(string reason)
    {
    }

    private async Task<byte[]> Fetch(string url, CancellationToken token)
    {
        if (!Uri.TryCreate(KVUtil.GetTimeStampUrl(url), UriKind.Absolute, out var address))
        {
            throw new HttpRequestException("There is no address to download from.");
        }

        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(token);
        deadline.CancelAfter(TimeSpan.FromSeconds(_timeout));
        try
        {
            var client = Runtime.Current.Get<HttpClient>();
            using var response = await Wait.Outside(client.GetAsync(address, deadline.Token));
            var body = await response.Content.ReadAsByteArrayAsync(deadline.Token);
            // A cancellation that arrives just after the last byte still stops the success
            // callback.
            token.ThrowIfCancellationRequested();
            return ValidateResponse(response.StatusCode, body)
                ? body
                : throw new HttpRequestException($"Status {(int)response.StatusCode} with {body.Length} bytes.");
        }
        catch (OperationCanceledException) when (!token.IsCancellationRequested)
        {
            // The filter lets only the deadline get here, not the caller's own cancellation.
            throw new HttpRequestException("The server did not answer in time.");
        }
    }
}
