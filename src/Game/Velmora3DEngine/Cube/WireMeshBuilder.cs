using Velmora.Engine.Rendering;
using Velmora3DEngine.Define;
using Velmora3DEngine.Voxel;

namespace Velmora3DEngine.Cube;

/// <summary>
/// Builds the outline of the legacy look: wires where the surface bends or ends, and across the fillets.
/// </summary>
public sealed class WireMeshBuilder(Material wireMaterial, bool useLegacyCornerlessThickness)
{
    private const float WireWidth = 0.025f;
    private const int ArcSegments = 32;
    private const float MinLengthSquared = 1e-4f;

    /// <summary>
    /// How far a wire stands off the surface. Its quads lie along the faces, or along a rounded surface of as many
    /// segments, which would otherwise hide half of each and flicker through the rest.
    /// </summary>
    private const float Lift = Velmora3DConst.GIMMICK_SURFACE_OFFSET;

    private readonly float _radius = CornerlessHelper.GetFilletRadiusRatio(useLegacyCornerlessThickness);

    public SceneObject? WireRoot { get; private set; }

    public void Build(VoxelModel voxel, SceneObject parent)
    {
        var corners = new RoundedCorners(voxel);
        var edges = new WireEdges();
        foreach (var info in voxel.ExposedFaces.Values)
        {
            RecordEdgesOf(info.Cell, voxel, corners, edges);
        }

        var mesh = new Mesh();
        foreach (var (from, to, outward) in edges.NotCoplanar)
        {
            // Wires that meet at a corner are lifted apart there, and reach a little further so as to leave no hole.
            var reach = (to - from).Normalized() * Lift;
            AddEdgeQuad(mesh, from + (outward * Lift) - reach, to + (outward * Lift) + reach);
        }

        AddFilletArcWires(mesh, voxel, corners);
        WireRoot = MeshRenderer.Create("VoxelWires", parent, mesh, wireMaterial).Owner;
    }

    /// <summary>Two crossed quads, which show from every side.</summary>
    private static void AddEdgeQuad(Mesh mesh, Vector3 from, Vector3 to)
    {
        if (Vector3.DistanceSquared(from, to) < MinLengthSquared)
        {
            return;
        }

        var direction = (to - from).Normalized();
        var reference = MathF.Abs(direction.Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY;
        var first = Vector3.Cross(direction, reference).Normalized();
        foreach (var side in (ReadOnlySpan<Vector3>)[first, Vector3.Cross(direction, first)])
        {
            var (offset, start) = (side * WireWidth / 2, mesh.VertexCount);
            mesh.Positions.AddRange(from - offset, from + offset, to + offset, to - offset);
            mesh.AddFan(start, start + 1, 3);
        }
    }

    private void RecordEdgesOf(Cell cell, VoxelModel voxel, RoundedCorners corners, WireEdges edges)
    {
        var (normal, u, v) = cell.Frame;
        var pulled = CornerlessHelper.ComputeFaceVertices(cell, voxel, useLegacyCornerlessThickness);
        bool[] endsFillet = [EndsFillet(-u, -v), EndsFillet(u, -v), EndsFillet(u, v), EndsFillet(-u, v)];
        for (var corner = 0; corner < pulled.Length; corner++)
        {
            var next = (corner + 1) % pulled.Length;
            var from = endsFillet[corner] ? Retract(pulled[corner], pulled[next]) : pulled[corner];
            edges.Add(from, endsFillet[next] ? Retract(pulled[next], from) : pulled[next], normal);
        }

        // At such a corner an arc wire takes over from the straight ones.
        bool EndsFillet(Vector3 sideA, Vector3 sideB) =>
            CornerlessHelper.CheckPerpendicularCornerless(cell, sideA, sideB, voxel)
            && !CornerlessHelper.CheckCornerlessEdge(cell, sideA, voxel)
            && !CornerlessHelper.CheckCornerlessEdge(cell, sideB, voxel)
            && !corners.HasHighDegree(voxel.CenterOf(cell) + (sideA + sideB) / 2);
    }

    private Vector3 Retract(Vector3 end, Vector3 towards) =>
        Vector3.DistanceSquared(end, towards) > MinLengthSquared ? end + (towards - end).Normalized() * _radius : end;

    private void AddFilletArcWires(Mesh mesh, VoxelModel voxel, RoundedCorners corners)
    {
        // The arc drawn about a voxel's own edge would lie inside the solid at a concave one, and poke out of its
        // surface at one end.
        var convexEdges = voxel.RoundedEdges.Where(edge => !CornerlessHelper.IsConcaveCornerlessEdge(edge, voxel));
        foreach (var info in convexEdges.Select(edge => CornerlessEdgeInfo.Of(edge, voxel)))
        {
            var (a, b) = (info.FaceANormal, info.FaceBNormal);
            foreach (var end in (ReadOnlySpan<Vector3>)[info.EdgeStart, info.EdgeEnd])
            {
                if (corners.ShouldSkipArcCap(end))
                {
                    continue;
                }

                for (var step = 0; step < ArcSegments; step++)
                {
                    AddEdgeQuad(mesh, OnArc(step), OnArc(step + 1));
                }

                Vector3 OnArc(int step) =>
                    end + Roundings.Radial(a, b, step, ArcSegments) * (_radius + Lift) - (a + b) * _radius;
            }
        }
    }
}
