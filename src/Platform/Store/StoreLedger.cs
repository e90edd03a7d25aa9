using System.Text.Json;
using System.Text.Json.Nodes;
using Velmora.Engine.Storage;

namespace Velmora.Platform.Store;

/// <summary>
/// The test store's books, which outlive the run: at most one open or owned purchase of a product. As a store's books
/// would, they lose nothing to damage: an entry that cannot be read is kept in the file as it is, and a file that
/// cannot be parsed at all is kept aside under another name, never written over; nor is one that the system refuses
/// to read for the while.
/// </summary>
public sealed class StoreLedger(string path)
{
    public const string FileName = "store.json";

    /// <summary>Put before the name of a file that was kept aside, with the time at which it was.</summary>
    public const string KeptAsidePrefix = "store.unreadable.";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerOptions.Strict)
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
    };

    private LedgerEntry[]? _entries;
    private JsonNode[] _unreadable = [];
    private bool _mayWrite = true;

    public IReadOnlyList<LedgerEntry> Entries => _entries ??= Read();

    public LedgerEntry? Find(string productId) => Entries.FirstOrDefault(entry => entry.ProductId == productId);

    /// <summary>Adds a purchase or moves it on. False, and no change, when the books cannot be written.</summary>
    public bool TryPut(LedgerEntry entry) => TryWrite([.. Others(entry), entry]);

    public bool TryRemove(LedgerEntry entry) => TryWrite([.. Others(entry)]);

    private IEnumerable<LedgerEntry> Others(LedgerEntry entry) =>
        Entries.Where(other => other.ProductId != entry.ProductId);

    private bool TryWrite(LedgerEntry[] entries)
    {
        if (!_mayWrite)
        {
            Log.Error($"{FileName} cannot be read, and is not written over.");
            return false;
        }

        try
        {
            var content = new JsonArray([.. entries.Select(entry => JsonSerializer.SerializeToNode(entry, Format)),
                .. _unreadable.Select(entry => entry.DeepClone())]);
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(content, Format));
            _entries = entries;
            return true;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Error($"Could not write {FileName}: {error.Message}");
            return false;
        }
    }

    private LedgerEntry[] Read()
    {
        JsonArray stored;
        try
        {
            if (SmallFile.TryReadAllBytes(path) is not { } content)
            {
                return [];
            }

            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            stored = JsonNode.Parse(content, null, strict) as JsonArray
                ?? throw new JsonException("It holds no list of purchases.");
        }
        catch (Exception error) when (error is JsonException or FileTooLargeException or NotAFileException)
        {
            Log.Error($"Could not read {FileName}: {error.Message}");
            KeepAside();
            return [];
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            // A refusal that may pass, such as a lock or a failing disk, leaves the books where they are for the
            // next run, which may read them: this one knows no purchase of them and writes nothing over them.
            Log.Error($"Could not read {FileName}, which is left as it is: {error.Message}");
            _mayWrite = false;
            return [];
        }

        List<LedgerEntry> entries = [];
        List<JsonNode> unreadable = [];
        foreach (var (index, item) in stored.Index())
        {
            try
            {
                if (item?.Deserialize<LedgerEntry>(Format) is { } entry)
                {
                    entries.Add(entry);
                }
            }
            catch (JsonException error)
            {
                Log.Error($"Could not read purchase {index + 1} of {FileName}, which is kept as it is: {error.Message}");
                unreadable.Add(item!);
            }
        }

        _unreadable = [.. unreadable];
        return [.. entries];
    }

    /// <summary>Moves the file out of the way, or else keeps the books from writing over it.</summary>
    private void KeepAside()
    {
        var aside = Path.Combine(
            Path.GetDirectoryName(path) ?? "", $"{KeptAsidePrefix}{Time.WallClock.ToUnixTimeMilliseconds()}.json");
        try
        {
            File.Move(path, aside);
            Log.Error($"{FileName} is kept as {Path.GetFileName(aside)}.");
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            // A folder is not moved: the runtime takes it for a missing file.
            Log.Error(Directory.Exists(path)
                ? $"{FileName} is a folder, and is left where it is."
                : $"{FileName} cannot be kept aside: {error.Message}");
            _mayWrite = false;
        }
    }
}
