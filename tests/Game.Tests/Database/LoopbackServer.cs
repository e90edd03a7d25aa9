using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Velmora.Game.Tests.Database;

/// <summary>A real HTTP server on a free loopback port, which answers 404 for whatever it was not given.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly Func<string, byte[]?> _find;
    private readonly Func<string, string?> _movedTo;

    /// <param name="find">The body for a request's path and query.</param>
    /// <param name="movedTo">The address to which a request's path and query are redirected, if any.</param>
    public LoopbackServer(Func<string, byte[]?> find, Func<string, string?>? movedTo = null)
    {
        (_find, _movedTo) = (find, movedTo ?? (_ => null));
        _listener.Start();
        Task.Run(Serve);
    }

    public string Url => $"http://{_listener.LocalEndpoint}";

    /// <summary>The path and query of every request, as they were sent.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    public void Dispose() => _listener.Dispose();

    private async Task Serve()
    {
        while (true)
        {
            using var client = await _listener.AcceptTcpClientAsync();
            var stream = client.GetStream();
            using var reader = new StreamReader(stream);
            var target = (await reader.ReadLineAsync())!.Split(' ')[1];
            while (await reader.ReadLineAsync() is { Length: > 0 })
            {
                // The headers are of no interest.
            }

            Requests.Enqueue(target);
            var (status, body) = _movedTo(target) is { } address ? ($"302 Found\r\nLocation: {address}", [])
                : _find(target) is { } found ? ("200 OK", found)
                : ("404 Not Found", [.. "none"u8]);
            var head = $"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. body]);
        }
    }
}
