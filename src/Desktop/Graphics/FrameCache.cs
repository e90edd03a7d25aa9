namespace Velmora.Desktop.Graphics;

/// <summary>Keeps a graphics resource for as long as every frame asks for it, so nobody has to free one.</summary>
internal sealed class FrameCache<TKey, TValue>(Func<TKey, TValue> create) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, TValue> _values = [];
    private readonly HashSet<TKey> _used = [];

    public TValue Get(TKey key)
    {
        Keep(key);
        return _values.TryGetValue(key, out var value) ? value : _values[key] = create(key);
    }

    public void Keep(TKey key) => _used.Add(key);

    /// <summary>Frees whatever was not asked for since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (key, value) in _values)
        {
            if (!_used.Contains(key))
            {
                _values.Remove(key);
                value.Dispose();
            }
        }

        _used.Clear();
    }

    public void Dispose()
    {
        _used.Clear();
        Sweep();
    }
}
