using System.Net;
using Velmora.Game;
using Velmora.Platform.Content;

namespace Velmora.Harness;

/// <summary>The embedded content server, with its answer for one file changed on the way to the game.</summary>
/// <param name="host">The host whose settings and device the server answers for.</param>
/// <param name="file">A part of the path of the file to change.</param>
/// <param name="damage">Changes the file's bytes; null makes the file missing.</param>
public sealed class DamagingServer(GameHost host, string file, Func<byte[], byte[]?> damage) : DelegatingHandler(
    new EmbeddedContentServer(new MasterPacker(MasterPacker.DefaultFolder, host.Settings.MasterScrambleValue), host.Device))
{
    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
    {
        var answer = await base.SendAsync(request, token);
        if (!request.RequestUri!.AbsolutePath.Contains(file, StringComparison.Ordinal))
        {
            return answer;
        }

        var damaged = damage(await answer.Content.ReadAsByteArrayAsync(token));
        answer.Dispose();
        return damaged is null
            ? new HttpResponseMessage(HttpStatusCode.NotFound)
            : new HttpResponseMessage { Content = new ByteArrayContent(damaged) };
    }
}
