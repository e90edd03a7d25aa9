/*
 * Runs the HTTP client against local sockets to pin down its time-out and its rule for redirects.
 * The client reports through callbacks that append to a list, which is read once the runtime has
 * awaited the request.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Shared.API;

namespace Velmora.Game.Tests.Database;

public sealed class APIClientTests
{
    [Fact]
    public void A_server_that_never_answers_fails_the_request_at_its_time_out()
    {
        using var run = new TestRuntime();
        using var silentServer = new TcpListener(IPAddress.Loopback, 0);
        // Nothing accepts from this listener: the system completes the connection from its
        // backlog, but no byte of an answer follows.
        silentServer.Start();
        List<string> failures = [];

        run.Await(new ImpatientClient().Get($"http://{silentServer.LocalEndpoint}/", onSuccess: null, failures.Add));

        Assert.Contains("in time", Assert.Single(failures));
    }

    [Fact]
    public void Every_hop_of_a_redirect_must_use_HTTPS_or_HTTP_on_loopback()
    {
        using var run = new TestRuntime();
        using var target = new LoopbackServer(_ => [.. "arrived"u8]);
        using var server = new LoopbackServer(
            _ => null, path => path.StartsWith("/near") ? $"{target.Url}/there" : "http://example.invalid/there");
        List<string> answers = [];

        // Both callbacks fill the same list, so a failed first request would show as a wrong first
        // answer.
        run.Await(new BaseAPIClient().Get($"{server.Url}/near", body => answers.Add(Encoding.UTF8.GetString(body)), answers.Add));
        run.Await(new BaseAPIClient().Get($"{server.Url}/far", onSuccess: null, answers.Add));

        Assert.Equal("arrived", answers[0]);
        Assert.Contains("HTTPS", answers[1]);
        Assert.Single(target.Requests);
    }

    private sealed class ImpatientClient : BaseAPIClient
    {
        protected override int _timeout => 1;
    }
}
