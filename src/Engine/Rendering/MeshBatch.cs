/*
 * Merges the meshes of several renderers into one mesh that a single DrawCall draws with the first
 * renderer's material. A caller asks Accepts, then calls Append for each renderer, then
 * ToDrawCall. Each Piece remembers its vertex range and the state it was merged from, so
 * TryRefresh can recolour in place or report that a rebuild, Clear and Append again, is needed.
 * Vertices, indices and tints must stay in step across all three stores.
 */
namespace Velmora.Engine.Rendering;

/// <summary>Many meshes as one, with the main colour of each kept beside its vertices.</summary>
internal sealed class MeshBatch
{
    private readonly List<Piece> _pieces = [];
    private readonly Mesh _merged = new();
    private readonly VertexTints _tints = new();

    public bool IsEmpty => _pieces.Count == 0;

    /// <summary>
    /// Comparing with the first piece is enough, as each piece accepted before matched it too.
    /// </summary>
    public bool Accepts(Material material) => IsEmpty || _pieces[0].Material.BatchesWith(material);

    /// <summary>
    /// Needs at least one piece. The main colour is white because the tints carry each renderer's
    /// own.
    /// </summary>
    public DrawCall ToDrawCall(Matrix4x4 toWorld) => new(_merged, _pieces[0].Material, toWorld, Color.White, _tints);

    public void Clear()
    {
        _pieces.Clear();
        // Also raises the merged mesh's version, which Append does not do.
        _merged.Clear();
        _tints.Clear();
    }

    public void Append(MeshRenderer renderer, in Matrix4x4 placement)
    {
        // The start is read before any positions are added, for it is the offset of all that
        // follows.
        var (mesh, start) = (renderer.Mesh, _merged.VertexCount);
        _pieces.Add(new Piece(renderer, start));
        _tints.Append(mesh.VertexCount, renderer.Color);

        var firstNormal = AppendStream(_merged.Normals, mesh.Normals, start, Vector3.Zero);
        AppendStream(_merged.Colors, mesh.Colors, start, Color.White);
        for (var channel = 0; channel < Mesh.UvChannels; channel++)
        {
            // A channel that only earlier meshes have must still be extended, or it would end up
            // shorter than the positions.
            if (mesh.HasUv(channel) || _merged.HasUv(channel))
            {
                AppendStream(_merged.Uv(channel), mesh.Uv(channel), start, Vector4.Zero);
            }
        }

        _merged.Positions.AddRange(mesh.Positions);
        if (!placement.IsIdentity)
        {
            // Without any normals firstNormal is 0, so the empty list can be sliced; slicing it at
            // start would throw.
            Place(_merged.Positions.AsSpan()[start..], _merged.Normals.AsSpan()[firstNormal..], placement);
        }

        var source = mesh.Indices.AsSpan();
        var indices = _merged.Indices.Extend(source.Length);
        for (var i = 0; i < source.Length; i++)
        {
            // Indices count from the mesh's own first vertex: with 4 vertices merged before, index
            // 2 becomes 6.
            indices[i] = source[i] + start;
        }

        // A stream that only some of the meshes have is filled up with its neutral value for the others.
        int AppendStream<T>(List<T> merged, List<T> own, int offset, T neutral)
        {
            if (merged.Count == 0 && own.Count == 0)
            {
                return 0;
            }

            // If a mesh of 4 vertices had no normals and the next, of 3, has them, 4 neutral
            // entries go in first, then its own 3. The last fill covers the opposite case.
            merged.Extend(offset - merged.Count).Fill(neutral);
            merged.AddRange(own);
            merged.Extend(mesh.VertexCount - own.Count).Fill(neutral);
            return offset;
        }
    }

    /// <summary>Takes over new main colours. False when more has changed, so that it must be rebuilt.</summary>
    public bool TryRefresh()
    {
        // Taken by reference because Piece is a struct; a copy would lose the new colour.
        foreach (ref var piece in _pieces.AsSpan())
        {
            if (piece.IsStale)
            {
                // Pieces before this one may already be recoloured, which the rebuild overwrites.
                return false;
            }

            var color = piece.Renderer.Color;
            if (color != piece.Color)
            {
                piece.Color = color;
                _tints.Fill(piece.Start, piece.Count, color);
            }
        }

        return true;
    }

    private static void Place(Span<Vector3> positions, Span<Vector3> normals, in Matrix4x4 placement)
    {
        foreach (ref var position in positions)
        {
            position = Vector3.Transform(position, placement);
        }

        foreach (ref var normal in normals)
        {
            // Leaves out the translation, which must not bend a direction. The result is not
            // normalised again.
            normal = Vector3.TransformNormal(normal, placement);
        }
    }

    /// <summary>One renderer as it was when it was merged.</summary>
    private struct Piece(MeshRenderer renderer, int start)
    {
        private readonly Mesh _mesh = renderer.Mesh;
        private readonly int _meshVersion = renderer.Mesh.Version;
        private readonly int _materialVersion = renderer.Material.Version;

        public MeshRenderer Renderer { get; } = renderer;

        public Material Material { get; } = renderer.Material;

        public int Start { get; } = start;

        public int Count { get; } = renderer.Mesh.VertexCount;

        public Color Color { get; set; } = renderer.Color;

        /// <summary>
        /// Compares references to notice a swapped mesh or material, and versions to notice one
        /// edited in place.
        /// </summary>
        public readonly bool IsStale =>
            Renderer.Mesh != _mesh || _mesh.Version != _meshVersion ||
            Renderer.Material != Material || Material.Version != _materialVersion;
    }
}
