using System.Text.Json;

namespace Velmora3DEngine.Data;

/// <summary>Reads JSON into plain values to match patterns on: arrays, dictionaries, strings, integers, null.</summary>
public static class StageJson
{
    /// <summary>Text that is not JSON reads as null.</summary>
    public static object? Parse(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(text);
            return Read(document.RootElement);
        }
        catch (Exception error) when (error is JsonException or ArgumentException or InvalidOperationException)
        {
            // The last two stand for half a surrogate pair, raw or escaped.
            return null;
        }
    }

    /// <summary>The elements of a JSON array; none for any other text.</summary>
    public static object?[] ParseArray(string? text) => Parse(text) as object?[] ?? [];

    /// <summary>An array of arrays that each start with so many integers; null when any of them does not.</summary>
    public static List<int[]>? ReadTuples(object? node, int size)
    {
        var tuples = (node as object?[])?
            .Select(entry => (entry as object?[] ?? []).Take(size).OfType<int>().ToArray())
            .ToList();
        return tuples?.All(tuple => tuple.Length == size) == true ? tuples : null;
    }

    private static object? Read(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Array => element.EnumerateArray().Select(Read).ToArray(),
        JsonValueKind.Object => ReadObject(element),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when element.TryGetInt32(out var number) => number,
        JsonValueKind.Null => null,
        _ => element.ValueKind,
    };

    private static Dictionary<string, object?> ReadObject(JsonElement element)
    {
        var values = new Dictionary<string, object?>();
        foreach (var property in element.EnumerateObject())
        {
            values[property.Name] = Read(property.Value);
        }

        return values;
    }
}
