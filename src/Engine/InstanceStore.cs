/*
 * Keeps lazily created or explicitly provided objects, one per type and store. Get reads the array
 * slot of its type and falls back to Create, which builds the object by reflection and passes it
 * to Set. Slot numbers are shared by all stores, whereas the array and the list of disposables
 * belong to one.
 */
using System.Reflection;

namespace Velmora.Engine;

/// <summary>One instance per type, found by an array index so that it can be asked for on hot paths.</summary>
internal sealed class InstanceStore : IDisposable
{
    private const BindingFlags AnyConstructor =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DoNotWrapExceptions;

    private static int _slotCount;

    private readonly List<IDisposable> _disposables = [];
    private object?[] _slots = [];

    public T Get<T>()
        where T : class
    {
        var slot = Slot<T>.Index;
        return slot < _slots.Length && _slots[slot] is T instance ? instance : Create<T>();
    }

    public void Set<T>(T instance)
        where T : class
    {
        var slot = Slot<T>.Index;
        if (slot >= _slots.Length)
        {
            // Growing past the slot leaves room for types numbered later: slot 5 in an empty array
            // makes 12 entries.
            Array.Resize(ref _slots, (slot + 1) * 2);
        }

        _slots[slot] = instance;
        if (instance is IDisposable disposable && !_disposables.Contains(disposable))
        {
            _disposables.Add(disposable);
        }
    }

    public void Dispose()
    {
        // Goes backwards, so an instance is disposed before those its constructor fetched from the
        // store, which were added earlier.
        for (var i = _disposables.Count - 1; i >= 0; i--)
        {
            _disposables[i].Dispose();
        }
    }

    private T Create<T>()
        where T : class
    {
        var constructor = typeof(T).GetConstructor(AnyConstructor, [])
            ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided to this run.");
        var instance = (T)constructor.Invoke(AnyConstructor, null, [], null);
        Set(instance);
        return instance;
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref _slotCount) - 1;
    }
}
