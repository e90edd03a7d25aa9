using Velmora3DEngine.Cube;
using Velmora3DEngine.Define;
using Velmora3DEngine.Voxel;

namespace Velmora3DEngine.Geometry;

// Which rounded edge a step crosses, and on which arc.
public sealed partial class ArrowFilletHelper
{
    private const float HalfCell = Velmora3DConst.CELL_SIZE / 2;
    private const float NearSlack = 1e-4f;
    private const float MaxGuessDistanceSquared = 1.5f;

    public static bool TryParseCornerlessEdgeInfo(string edgeKey, VoxelModel voxel, out CornerlessEdgeInfo info)
    {
        var isEdge = RoundedEdge.TryParse(edgeKey, out var edge);
        info = isEdge ? CornerlessEdgeInfo.Of(edge, voxel) : default;
        return isEdge;
    }

    /// <summary>Whether a point on one of the edge's faces, or on the wall opposite, lies beside the edge.</summary>
    public bool IsNearCornerlessFace(WayPoint point, CornerlessEdgeInfo edge)
    {
        var isAlongA = point.Face == edge.FaceA || point.Face == edge.FaceA.Opposite();
        var isAlongB = point.Face == edge.FaceB || point.Face == edge.FaceB.Opposite();
        var isWall = point.Face != edge.FaceA && point.Face != edge.FaceB;
        var limit = _edgeDistanceMultiplier + HalfCell + (isWall ? Velmora3DConst.CELL_SIZE : 0);
        var offset = point.Pos - edge.EdgeCenter;
        return (isAlongA || isAlongB)
            && MathF.Abs(Vector3.Dot(offset, edge.EdgeDir)) <= HalfCell + NearSlack
            && MathF.Abs(Vector3.Dot(offset, isAlongA ? edge.FaceBNormal : edge.FaceANormal)) <= limit + NearSlack;
    }

    /// <summary>Only the edges of the point's own cell count, never a like edge on another step of the solid.</summary>
    public IEnumerable<CornerlessEdgeInfo> EnumerateNearbyCornerlessEdges(WayPoint point) =>
        BendAt(point)?.Edges.Where(edge => IsNearCornerlessFace(point, edge)) ?? [];

    public bool TryFindCornerlessEdgeInfo(WayPoint from, WayPoint to, out CornerlessEdgeInfo info)
    {
        info = EnumerateNearbyCornerlessEdges(from).Intersect(EnumerateNearbyCornerlessEdges(to)).FirstOrDefault();
        return from.Face != to.Face && info != default;
    }

    /// <summary>The arc of a step between any two points on different faces.</summary>
    public bool TryComputeCornerlessArc(WayPoint from, WayPoint to, out FilletArc arc)
    {
        var isRounded = TryFindCornerlessEdgeInfo(from, to, out var info);
        arc = isRounded ? ComputeFilletArc(info.Edge, from, to) : default;
        return isRounded;
    }

    /// <summary>The arc of a step between two cells. An inner corner may be listed under either voxel.</summary>
    public bool TryComputeCornerlessArcByVoxel(WorldCell from, WorldCell to, out FilletArc arc)
    {
        var (a, b) = (from.Cell, to.Cell);
        var edge = a.Voxel == b.Voxel
            ? Listed(a.Voxel, a.Face, b.Face)
            : Listed(a.Voxel, a.Face, b.Face.Opposite()) ?? Listed(b.Voxel, a.Face.Opposite(), b.Face);
        arc = edge is null ? default : ComputeFilletArc(edge.Value, from.Point, to.Point);
        return edge is not null;

        RoundedEdge? Listed(Int3 voxel, CubeFaceType face1, CubeFaceType face2) =>
            Voxel.IsRounded(voxel, face1, face2) ? new(voxel, face1, face2) : null;
    }

    /// <summary>Never fails: without a rounded edge close by, it rounds the voxel under the step.</summary>
    public FilletArc ComputeFilletArcFromWayPoints(WayPoint from, WayPoint to)
    {
        var middle = (from.Pos + to.Pos) / 2;
        var lastVoxel = new Vector3(Voxel.SizeX, Voxel.SizeY, Voxel.SizeZ) - Vector3.One;
        var guess = Int3.Round(Vector3.Clamp(middle - _firstVoxelCenter, Vector3.Zero, lastVoxel));
        var edge = Voxel.RoundedEdges
            .Where(edge => Joins(edge, from.Face, to.Face)
                || Joins(edge, from.Face, to.Face.Opposite())
                || Joins(edge, from.Face.Opposite(), to.Face))
            .Where(edge => DistanceSquared(edge) < MaxGuessDistanceSquared)
            .OrderBy(DistanceSquared)
            .FirstOrDefault(new RoundedEdge(guess, from.Face, to.Face));
        return ComputeFilletArc(edge, from, to);

        float DistanceSquared(RoundedEdge edge) =>
            Vector3.DistanceSquared(middle, CornerlessEdgeInfo.Of(edge, Voxel).EdgeCenter);
    }

    /// <summary>The arc over an edge in the lane of a step, starting on the side that the step comes from.</summary>
    public FilletArc ComputeFilletArc(RoundedEdge edge, WayPoint from, WayPoint to)
    {
        var info = CornerlessEdgeInfo.Of(edge, Voxel);
        var isConcave = IsConcave(edge);
        var (n1, n2) = isConcave ? (-from.Normal, -to.Normal) : (from.Normal, to.Normal);
        var center = info.EdgeCenter - (n1 + n2) * Radius;
        center = AdjustArcCenterToArrowPosition(center, (from.Pos + to.Pos) / 2, info.EdgeDir);
        return new(center, n1, n2, info.EdgeDir, Radius, isConcave);
    }

    /// <summary>Whether any rounded edge of the stage joins faces with these two normals.</summary>
    public bool IsCornerlessCrossingFromNormals(Vector3 normalA, Vector3 normalB) => Voxel.RoundedEdges.Any(edge =>
        Joins(edge, SnakePathBuilder.NormalToFace(normalA), SnakePathBuilder.NormalToFace(normalB)));

    public bool IsCornerlessCrossing(Cell a, Cell b) => a.Voxel == b.Voxel && Voxel.IsRounded(a.Voxel, a.Face, b.Face);

    private static bool Joins(RoundedEdge edge, CubeFaceType face1, CubeFaceType face2) =>
        edge == new RoundedEdge(edge.Voxel, face1, face2);

    private static Vector3 AdjustArcCenterToArrowPosition(Vector3 arcCenter, Vector3 arrowMidPos, Vector3 edgeDir) =>
        arcCenter + edgeDir * Vector3.Dot(arrowMidPos - arcCenter, edgeDir);
}
