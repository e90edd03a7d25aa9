using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velmora.Engine.Storage;

/// <summary>
/// Numbers, texts and truth values by tag, kept as a flat JSON object. Every change is written at once; a missing,
/// damaged or far too large file reads as empty, and so does a folder or a pipe in its place.
/// </summary>
public sealed class TaggedFile(string path)
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private JsonObject Values => field ??= Read();

    public bool Has(string tag) => Values.ContainsKey(tag);

    public bool TryGet<T>(string tag, [NotNullWhen(true)] out T? value)
    {
        value = default;
        return Values[tag] is JsonValue stored && stored.TryGetValue(out value);
    }

    public T Get<T>(string tag, T fallback) => TryGet<T>(tag, out var value) ? value : fallback;

    /// <summary>Stores the value; a value that is stored already is not written again.</summary>
    public void Set<T>(string tag, T value)
    {
        var node = JsonSerializer.SerializeToNode(value);
        if (Values.TryGetPropertyValue(tag, out var stored) && JsonNode.DeepEquals(stored, node))
        {
            return;
        }

        Values[tag] = node;
        Write();
    }

    public void Remove(string tag)
    {
        Values.Remove(tag);
        Write();
    }

    private JsonObject Read()
    {
        try
        {
            if (SmallFile.TryReadAllText(path) is not { } text)
            {
                return [];
            }

            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(text, null, strict) as JsonObject
                ?? throw new JsonException("It holds no JSON object.");
        }
        catch (Exception error) when (error is JsonException || AtomicFile.IsFileError(error))
        {
            Log.Error($"Could not read {Path.GetFileName(path)}, which reads as empty: {error.Message}");
            return [];
        }
    }

    private void Write()
    {
        try
        {
            AtomicFile.Write(path, Values.ToJsonString(Indented));
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Error($"Could not write {Path.GetFileName(path)}: {error.Message}");
        }
    }
}
