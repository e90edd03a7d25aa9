using Velmora3DEngine.Cube;
using Velmora3DEngine.Define;
using Velmora3DEngine.Voxel;

namespace Velmora3DEngine.Geometry;

/// <summary>
/// The rounded edges of one stage as its arrows meet them. Arrows are laid out on the unrounded solid; this finds the
/// arcs on which they cross an edge, and lays whatever else lies on a rounded cell onto its curve.
/// </summary>
public sealed partial class ArrowFilletHelper
{
    /// <summary>Keeps the rims of a flat strip out of a hollow that curves up on both sides of it.</summary>
    public const float HollowClearance = 0.013f;

    /// <summary>The point where an arrow folds lies a little outside its cell, and still belongs to it.</summary>
    private const float BorderSlack = 0.01f;

    private readonly Dictionary<Cell, CellBend> _bends = [];
    private readonly float _edgeDistanceMultiplier;
    private readonly Vector3 _firstVoxelCenter;

    public ArrowFilletHelper(VoxelModel voxel, float edgeDistanceMultiplier, bool useLegacyThickness)
    {
        Voxel = voxel;
        IsLegacy = useLegacyThickness;
        Radius = CornerlessHelper.GetFilletRadiusRatio(useLegacyThickness);
        _edgeDistanceMultiplier = edgeDistanceMultiplier;
        _firstVoxelCenter = voxel.CenterOf(default(Int3));

        var edges = voxel.RoundedEdges.Select(edge => CornerlessEdgeInfo.Of(edge, voxel)).ToList();
        var convexEdges = edges.FindAll(info => !IsConcave(info.Edge));
        edges.FindAll(info => IsConcave(info.Edge)).ForEach(IndexConcaveEdge);
        convexEdges.ForEach(IndexConvexEdge);
        if (!useLegacyThickness)
        {
            convexEdges.ForEach(IndexEdgeEnds);
        }
    }

    public VoxelModel Voxel { get; }

    public bool IsLegacy { get; }

    public float Radius { get; }

    /// <summary>The faces from which a cell can be seen: its own, and those that it curves towards.</summary>
    public FaceSet FacesShowing(Cell cell) => _bends.GetValueOrDefault(cell)?.Faces ?? FaceSet.Of(cell.Face);

    public bool IsSphereCorner(Cell cell) => _bends.GetValueOrDefault(cell) is { IsSphere: true };

    public bool IsOnFillet(WayPoint point) => BendAt(point) is { IsCurved: true };

    /// <summary>Where a point of a centre line lies once the edges are rounded, with the normal there.</summary>
    public WayPoint ProjectBodyVertexOntoNearbyFillet(WayPoint point)
    {
        if (BendAt(point) is not { IsCurved: true } bend)
        {
            return point;
        }

        var onCurve = bend.Roll(bend.Unroll(bend.Confine(point.Pos)));
        return bend.IsConcave ? onCurve with { Pos = onCurve.Lifted(HollowClearance) } : onCurve;
    }

    /// <summary>Wraps a flat shape over the rounded surface without stretching it, and lifts it.</summary>
    /// <param name="vertices">The shape, on the plane of the face. Changed in place.</param>
    /// <param name="home">The point of the centre line that the shape belongs to.</param>
    /// <param name="pin">The point of the shape that keeps its place in the cell.</param>
    /// <param name="lift">The height above the surface.</param>
    public void ProjectVertsOntoFillet(Span<Vector3> vertices, WayPoint home, Vector3 pin, float lift)
    {
        var homeBend = BendAt(home);
        var shift = ((BendAt(home with { Pos = pin }) ?? homeBend)?.Unroll(pin) ?? pin) - pin;
        foreach (ref var vertex in vertices)
        {
            var flat = home with { Pos = vertex + shift };
            vertex = ((BendAt(flat) ?? homeBend)?.Roll(flat.Pos) ?? flat).Lifted(lift);
        }
    }

    /// <summary>Keeps a vertex from overhanging the rounded outline of a face on which a fillet ends.</summary>
    public Vector3 KeepOnFace(Vector3 vertex, Vector3 normal) =>
        BendAt(new(vertex, normal))?.KeepOnCap(vertex) ?? vertex;

    private bool IsConcave(RoundedEdge edge) => CornerlessHelper.IsConcaveCornerlessEdge(edge, Voxel);

    private CellBend? BendAt(WayPoint point)
    {
        if (_bends.Count == 0)
        {
            return null;
        }

        var (face, address) = (point.Face, point.Lifted(-Velmora3DConst.CELL_SIZE / 2) - _firstVoxelCenter);
        var below = Int3.Round(address - new Vector3(BorderSlack));
        var above = Int3.Round(address + new Vector3(BorderSlack));
        return _bends.GetValueOrDefault(new(below, face))
            ?? (above == below ? null : _bends.GetValueOrDefault(new(above, face)));
    }

    private void IndexConvexEdge(CornerlessEdgeInfo info)
    {
        BendOf(new(info.Edge.Voxel, info.FaceA))?.AddEdge(info, info.FaceBNormal, isConcave: false);
        BendOf(new(info.Edge.Voxel, info.FaceB))?.AddEdge(info, info.FaceANormal, isConcave: false);
    }

    private void IndexConcaveEdge(CornerlessEdgeInfo info)
    {
        var (a, b) = (new Cell(info.Edge.Voxel, info.FaceA), new Cell(info.Edge.Voxel, info.FaceB));
        var (floor, covered) = Voxel.IsExposed(a) ? (a, b) : (b, a);
        var wall = new Cell(floor.Voxel + floor.Normal + covered.Normal, covered.Face.Opposite());
        BendOf(floor)?.AddEdge(info, covered.Frame.Normal, isConcave: true);
        BendOf(wall)?.AddEdge(info, -floor.Frame.Normal, isConcave: true);
    }

    private void IndexEdgeEnds(CornerlessEdgeInfo info)
    {
        var end = SnakePathBuilder.NormalToFace(info.EdgeDir);
        BendOf(new(info.Edge.Voxel, end))?.AddEdgeEnd(info.FaceANormal, info.FaceBNormal);
        BendOf(new(info.Edge.Voxel, end.Opposite()))?.AddEdgeEnd(info.FaceANormal, info.FaceBNormal);
    }

    private CellBend? BendOf(Cell cell)
    {
        if (Voxel.IsExposed(cell) && !_bends.ContainsKey(cell))
        {
            _bends[cell] = new(new(cell, Voxel.CenterOf(cell)), Radius);
        }

        return _bends.GetValueOrDefault(cell);
    }
}
