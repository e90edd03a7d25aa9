using System.Text.Json;
using Velmora.Engine.Storage;

namespace Velmora.Platform.Store;

/// <summary>The test store's books, which outlive the run: at most one open or owned purchase of a product.</summary>
public sealed class StoreLedger(string path)
{
    public const string FileName = "store.json";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerOptions.Strict)
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
    };

    private LedgerEntry[]? _entries;

    public IReadOnlyList<LedgerEntry> Entries => _entries ??= Read();

    public LedgerEntry? Find(string productId) => Entries.FirstOrDefault(entry => entry.ProductId == productId);

    /// <summary>Adds a purchase or moves it on. False, and no change, when the books cannot be written.</summary>
    public bool TryPut(LedgerEntry entry) => TryWrite([.. Others(entry), entry]);

    public bool TryRemove(LedgerEntry entry) => TryWrite([.. Others(entry)]);

    private IEnumerable<LedgerEntry> Others(LedgerEntry entry) =>
        Entries.Where(other => other.ProductId != entry.ProductId);

    private bool TryWrite(LedgerEntry[] entries)
    {
        try
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(entries, Format));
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
        try
        {
            var stored = File.Exists(path)
                ? JsonSerializer.Deserialize<LedgerEntry?[]>(File.ReadAllBytes(path), Format)
                : null;
            return [.. stored?.OfType<LedgerEntry>() ?? []];
        }
        catch (Exception error) when (error is JsonException || AtomicFile.IsFileError(error))
        {
            Log.Error($"Could not read {FileName}: {error.Message}");
            return [];
        }
    }
}
