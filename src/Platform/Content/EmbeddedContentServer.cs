using System.Net;
using System.Text.Json.Nodes;
using Velmora.Engine.Storage;
using Velmora.Platform.Device;

namespace Velmora.Platform.Content;

/// <summary>Stands in for the content server and its region endpoint, without any network.</summary>
/// <param name="packer">Supplies the same master data for every environment and app version.</param>
/// <param name="device">Supplies the country that the region endpoint names.</param>
public sealed class EmbeddedContentServer(MasterPacker packer, IDevice device) : HttpMessageHandler
{
    /// <summary>A name that no real host can have.</summary>
    public const string Host = "content.velmora.invalid";

    public const string BaseUrl = $"https://{Host}";
    public const string RegionUrl = BaseUrl + RegionPath;

    private const string RegionPath = "/api/kzwno";

    // A real server has its files ready; packing the one that every start asks for first begins at once, on
    // another core, and serves the first request for it.
    private Task<byte[]>? _firstVersionMaster = Task.Run(packer.PackVersionMaster);

    /// <summary>Makes every request fail as it does without a connection.</summary>
    public bool IsOffline { get; init; }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
    {
        token.ThrowIfCancellationRequested();
        if (IsOffline)
        {
            throw new HttpRequestException(HttpRequestError.ConnectionError, "The content server is offline.");
        }

        var path = request.RequestUri!.AbsolutePath;
        return path == RegionPath ? AnswerRegion() : await Task.Run(() => AnswerFile(path), token);
    }

    // A locale names a country, but no region within it.
    private HttpResponseMessage AnswerRegion() => new()
    {
        Content = new StringContent(new JsonObject { ["c"] = device.CountryCode, ["r"] = "" }.ToJsonString()),
    };

    private HttpResponseMessage AnswerFile(string path)
    {
        try
        {
            var file = Names("/version") ? VersionMaster() : Names("_game") ? packer.PackGameMaster() : null;
            return file is null ? new(HttpStatusCode.NotFound) : new() { Content = new ByteArrayContent(file) };
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            throw new HttpRequestException($"The master data cannot be read: {error.Message}", error);
        }

        byte[] VersionMaster() => Interlocked.Exchange(ref _firstVersionMaster, null) is { } packed
            ? packed.GetAwaiter().GetResult()
            : packer.PackVersionMaster();

        bool Names(string master) => path.EndsWith(master + MasterArchive.Extension, StringComparison.Ordinal);
    }
}
