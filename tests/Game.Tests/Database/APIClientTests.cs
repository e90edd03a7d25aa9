using System.Net;
using System.Net.Sockets;
using Shared.API;

namespace Velmora.Game.Tests.Database;

public sealed class APIClientTests
{
    [Fact]
    public void A_server_that_never_answers_fails_the_request_at_its_time_out()
    {
        using var run = new TestRuntime();
        using var silentServer = new TcpListener(IPAddress.Loopback, 0);
        silentServer.Start();
        List<string> failures = [];

        run.Await(new ImpatientClient().Get($"http://{silentServer.LocalEndpoint}/", onSuccess: null, failures.Add));

        Assert.Contains("in time", Assert.Single(failures));
    }

    private sealed class ImpatientClient : BaseAPIClient
    {
        protected override int _timeout => 1;
    }
}
