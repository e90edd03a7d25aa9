using System.Runtime.InteropServices;

namespace Velmora.Engine.Rendering;

/// <summary>Direct access to the storage of the lists that hold vertices.</summary>
public static class ListSpans
{
    public static Span<T> AsSpan<T>(this List<T> list) => CollectionsMarshal.AsSpan(list);

    /// <summary>Lengthens the list and returns the new entries, which the caller must fill.</summary>
    public static Span<T> Extend<T>(this List<T> list, int count)
    {
        var start = list.Count;
        CollectionsMarshal.SetCount(list, start + count);
        return list.AsSpan()[start..];
    }
}
