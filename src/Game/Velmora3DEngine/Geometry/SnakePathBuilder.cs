using Velmora3DEngine.Define;
using Velmora3DEngine.Logic;
using Velmora3DEngine.Voxel;

namespace Velmora3DEngine.Geometry;

/// <summary>Builds the track that every cell of a moving arrow follows, and places the cells on it.</summary>
public static class SnakePathBuilder
{
    private const float TurnThreshold = 1e-4f;
    private const float TangentLookAhead = 0.1f;
    private const float MinTangentSquared = 1e-6f;

    /// <summary>The arrow's cells, those that it walks, then <paramref name="exitCount"/> in the air.</summary>
    /// <param name="cells">At least one cell, the leading one first.</param>
    /// <param name="direction">Where the leading cell points.</param>
    /// <param name="exitCount">The length of the straight run-out, in cells.</param>
    /// <param name="voxel">The solid.</param>
    /// <param name="traversalPath">The walk, which starts on the leading cell.</param>
    public static SnakePath Build(
        IReadOnlyList<WorldCell> cells,
        ArrowDirection direction,
        int exitCount,
        VoxelModel voxel,
        IReadOnlyList<PathStep> traversalPath)
    {
        var length = cells.Count + traversalPath.Count + exitCount;
        var path = new SnakePath(new(length + cells.Count), new(length));
        var last = cells[^1];
        Append(last.Point);
        for (var i = cells.Count - 2; i >= 0; i--)
        {
            if (cells[i].Face == last.Face && i + 2 < cells.Count && Turns(cells[i + 2].Pos, last.Pos, cells[i].Pos))
            {
                path.Points.Add(last.Point);
            }

            StepOnto(cells[i]);
        }

        for (var i = 1; i < traversalPath.Count; i++)
        {
            StepOnto(WorldCell.Of(traversalPath[i].CellId, voxel));
            direction = FaceDefs.ParseDirection(traversalPath[i].Dir);
        }

        var stride = last.Cell.Frame.Step(direction) * Velmora3DConst.CELL_SIZE;
        for (var i = 1; i <= exitCount; i++)
        {
            Append(new(last.Pos + stride * i, last.Normal));
        }

        return path;

        void StepOnto(WorldCell next)
        {
            if (next.Face != last.Face)
            {
                var edge = (last.ProjectToEdge(next) + next.ProjectToEdge(last)) / 2;
                path.Points.Add(new(edge, last.Normal));
                path.Points.Add(new(edge, next.Normal));
            }

            Append(next.Point);
            last = next;
        }

        void Append(WayPoint point)
        {
            path.CellCumulDist.Add(path.Points.Count);
            path.Points.Add(point);
        }
    }

    /// <summary>Fills <paramref name="cells"/>, leading cell first, after a move by so many cells.</summary>
    public static void ComputeCellPositions(SnakePath path, float step, Span<AnimCellData> cells)
    {
        step = MathF.Max(step, 0);
        var whole = (int)step;
        for (var k = 0; k < cells.Length; k++)
        {
            var distance = whole + cells.Length - 1 - k;
            var (from, to) = (DistToPathIdx(path, distance), DistToPathIdx(path, distance + 1));
            var index = from + (step - whole) * (to - from);
            var point = PathAt(path.Points, index);
            var ahead = PathAt(path.Points, MathF.Min(index + TangentLookAhead, to)).Pos - point.Pos;
            var tangent = ahead.LengthSquared() > MinTangentSquared ? ahead.Normalized() : Vector3.Zero;
            cells[k] = new(point.Pos, SnapNormalToFace(point.Normal), tangent, index);
        }
    }

    public static Vector3 SnapNormalToFace(Vector3 normal) => FaceDefs.Get(NormalToFace(normal)).Normal;

    /// <summary>The face of a normal's largest component; x wins a tie, then y.</summary>
    public static CubeFaceType NormalToFace(Vector3 normal)
    {
        var size = Vector3.Abs(normal);
        if (size.X >= size.Y && size.X >= size.Z)
        {
            return normal.X > 0 ? CubeFaceType.PosX : CubeFaceType.NegX;
        }

        if (size.Y >= size.Z)
        {
            return normal.Y > 0 ? CubeFaceType.PosY : CubeFaceType.NegY;
        }

        return normal.Z > 0 ? CubeFaceType.PosZ : CubeFaceType.NegZ;
    }

    private static bool Turns(Vector3 before, Vector3 at, Vector3 after) =>
        Vector3.Cross(at - before, after - at).LengthSquared() > TurnThreshold;

    private static int DistToPathIdx(SnakePath path, int distance) =>
        path.CellCumulDist[Math.Min(distance, path.CellCumulDist.Count - 1)];

    private static WayPoint PathAt(List<WayPoint> points, float index)
    {
        var whole = (int)index;
        var (from, to, t) = (points[whole], points[Math.Min(whole + 1, points.Count - 1)], index - whole);
        return new(Vector3.Lerp(from.Pos, to.Pos, t), Vector3.Lerp(from.Normal, to.Normal, t));
    }
}
