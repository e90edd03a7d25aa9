namespace Velmora.Engine.Rendering;

/// <summary>
/// Triangles built in code and drawn from both sides, so one winding is enough. Every list beside
/// <see cref="Positions"/> is either empty or holds one entry per vertex. The lists keep their capacity, so a mesh
/// that is cleared and filled every frame allocates nothing.
/// </summary>
public sealed class Mesh
{
    public const int UvChannels = 5;

    private List<Vector4>?[]? _uvs;

    public List<Vector3> Positions { get; } = [];

    public List<Vector3> Normals { get; } = [];

    /// <summary>Without colours every vertex is white.</summary>
    public List<Color> Colors { get; } = [];

    public List<int> Indices { get; } = [];

    public int VertexCount => Positions.Count;

    /// <summary>Rises with every change, so that copies of the mesh know when they are stale.</summary>
    public int Version { get; private set; }

    public List<Vector4> Uv(int channel) => (_uvs ??= new List<Vector4>?[UvChannels])[channel] ??= [];

    public bool HasUv(int channel) => _uvs?[channel] is { Count: > 0 };

    /// <summary>Call after editing the lists of a mesh that has been drawn, unless it was cleared first.</summary>
    public void MarkChanged() => Version++;

    public void Clear()
    {
        Positions.Clear();
        Normals.Clear();
        Colors.Clear();
        Indices.Clear();
        foreach (var channel in _uvs.AsSpan())
        {
            channel?.Clear();
        }

        MarkChanged();
    }

    /// <summary>Appends a vertex and returns its index.</summary>
    public int AddVertex(Vector3 position)
    {
        Positions.Add(position);
        return Positions.Count - 1;
    }

    public int AddVertex(Vector3 position, Vector3 normal)
    {
        Normals.Add(normal);
        return AddVertex(position);
    }

    public int AddVertex(Vector3 position, Color color)
    {
        Colors.Add(color);
        return AddVertex(position);
    }

    public void AddTriangle(int a, int b, int c) => Indices.AddRange(a, b, c);

    /// <summary>Appends the triangles (a, b, c) and (a, c, d).</summary>
    public void AddQuad(int a, int b, int c, int d) => Indices.AddRange(a, b, c, a, c, d);

    /// <summary>Appends the triangles between a hub and a rim of consecutive vertices.</summary>
    public void AddFan(int hub, int firstOfRim, int rimCount)
    {
        for (var i = firstOfRim + 1; i < firstOfRim + rimCount; i++)
        {
            AddTriangle(hub, i - 1, i);
        }
    }
}
