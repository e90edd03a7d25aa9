using System.Text.Json;
using Velmora.Platform;
using Velmora.Platform.Content;

namespace Shared.API;

/// <summary>Fetches a master file and unpacks it.</summary>
public sealed class MasterAPIClient : BaseAPIClient
{
    /// <summary>The file's object of tables, by name.</summary>
    /// <exception cref="HttpRequestException">The download failed.</exception>
    /// <exception cref="InvalidDataException">What arrived is no master file.</exception>
    public async Task<JsonElement> GetTables(string url, CancellationToken token = default)
    {
        var text = GetUnzipData(await Get(url, token));
        try
        {
            return JsonElement.Parse(text) is { ValueKind: JsonValueKind.Object } root
                && root.TryGetProperty(MasterArchive.RootKey, out var tables)
                && tables.ValueKind == JsonValueKind.Object
                    ? tables
                    : throw new InvalidDataException($"The file lacks \"{MasterArchive.RootKey}\".");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException("The file is not JSON, or is scrambled with another value.", error);
        }
    }

    private static string GetUnzipData(byte[] body) => MasterArchive.Unpack(body, Settings.Current.MasterScrambleValue);
}
