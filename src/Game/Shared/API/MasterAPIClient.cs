using System.Text.Json;
using Velmora.Platform;
using Velmora.Platform.Content;

namespace Shared.API;

/// <summary>Fetches a master file and unpacks it.</summary>
public sealed class MasterAPIClient : BaseAPIClient
{
    private Action<JsonElement>? _onSuccess;
    private Action<string>? _onFail;

    /// <summary>
    /// Makes one attempt. A success is told the file's object of tables, and may still refuse them with an
    /// <see cref="InvalidDataException"/>. A failure is told its reason.
    /// </summary>
    public Task Get(string url, Action<JsonElement> onSuccess, Action<string> onFail, CancellationToken token = default)
    {
        (_onSuccess, _onFail) = (onSuccess, onFail);
        return base.Get(url, onSuccess: null, onFail: null, token);
    }

    protected override void OnSuccess(byte[] body)
    {
        try
        {
            _onSuccess?.Invoke(ReadTables(GetUnzipData(body)));
        }
        catch (InvalidDataException error)
        {
            OnError(error.Message);
        }
    }

    protected override void OnError(string reason) => _onFail?.Invoke(reason);

    private static string GetUnzipData(byte[] body) => MasterArchive.Unpack(body, Settings.Current.MasterScrambleValue);

    private static JsonElement ReadTables(string json)
    {
        try
        {
            return JsonElement.Parse(json) is { ValueKind: JsonValueKind.Object } root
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
}
