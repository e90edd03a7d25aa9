namespace Shared.Utility;

/// <summary>Sequence helpers. Those that pick an element give the default value for an empty sequence.</summary>
public static class LinqExt
{
    /// <summary>Consecutive chunks of the size, the last possibly shorter.</summary>
    public static IEnumerable<T[]> Chunks<T>(this IEnumerable<T> source, int size) => source.Chunk(size);

    /// <summary>The first element with the largest key.</summary>
    public static T? MaxBy<T, TKey>(IEnumerable<T> source, Func<T, TKey> selector) =>
        source.OrderByDescending(selector).FirstOrDefault();

    /// <summary>The first element with the smallest key.</summary>
    public static T? MinBy<T, TKey>(IEnumerable<T> source, Func<T, TKey> selector) =>
        source.OrderBy(selector).FirstOrDefault();

    public static T? RandomAt<T>(this IEnumerable<T> source)
    {
        T[] items = [.. source];
        return items.ElementAtOrDefault(Rng.Range(0, items.Length));
    }
}
