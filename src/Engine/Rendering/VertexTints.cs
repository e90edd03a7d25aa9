namespace Velmora.Engine.Rendering;

/// <summary>The main colour of every vertex of a batch: all that changes when a piece is recoloured.</summary>
public sealed class VertexTints
{
    private readonly List<Color> _colors = [];

    public ReadOnlySpan<Color> Colors => _colors.AsSpan();

    /// <summary>Rises with every change.</summary>
    public int Version { get; private set; }

    internal void Clear() => _colors.Clear();

    internal void Append(int count, Color color)
    {
        _colors.Extend(count).Fill(color);
        Version++;
    }

    internal void Fill(int start, int count, Color color)
    {
        _colors.AsSpan().Slice(start, count).Fill(color);
        Version++;
    }
}
