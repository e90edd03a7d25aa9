using Velmora3DEngine.Voxel;

namespace Velmora3DEngine.Cube;

/// <summary>The edges of all faces, each once, with the normals of the faces that share it.</summary>
internal sealed class WireEdges
{
    private const float KeyScale = 10_000f;

    private readonly OrderedDictionary<(Int3 Min, Int3 Max), Edge> _edges = [];

    /// <summary>
    /// The edges at which the surface ends or bends, each with the mean of its faces' normals, which points away
    /// from the solid.
    /// </summary>
    public IEnumerable<(Vector3 From, Vector3 To, Vector3 Outward)> NotCoplanar => _edges.Values
        .Where(edge => edge.Normals.Count < 2 || edge.Normals.Exists(normal => normal != edge.Normals[0]))
        .Select(edge => (edge.From, edge.To, edge.Normals.Aggregate(Vector3.Zero, Vector3.Add).Normalized()));

    public void Add(Vector3 from, Vector3 to, Vector3 normal)
    {
        var (a, b) = (Int3.Round(from * KeyScale), Int3.Round(to * KeyScale));
        var key = (a.X, a.Y, a.Z).CompareTo((b.X, b.Y, b.Z)) <= 0 ? (a, b) : (b, a);
        if (!_edges.TryGetValue(key, out var edge))
        {
            _edges[key] = edge = new Edge(from, to, []);
        }

        edge.Normals.Add(normal);
    }

    private readonly record struct Edge(Vector3 From, Vector3 To, List<Vector3> Normals);
}
