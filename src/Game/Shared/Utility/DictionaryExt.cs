namespace Shared.Utility;

/// <summary>Dictionary helpers.</summary>
public static class DictionaryExt
{
    /// <summary>Adds the pairs in order, and throws at the first key that is already present.</summary>
    public static void AddRange<TKey, TValue>(
        this IDictionary<TKey, TValue> dict, IEnumerable<KeyValuePair<TKey, TValue>> addPairs)
    {
        foreach (var pair in addPairs)
        {
            dict.Add(pair);
        }
    }

    public static TValue? GetOrDefault<TKey, TValue>(this IDictionary<TKey, TValue> dict, TKey key) =>
        dict.TryGetValue(key, out var value) ? value : default;
}
