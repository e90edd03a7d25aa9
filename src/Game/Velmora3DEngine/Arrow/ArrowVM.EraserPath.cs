/*
 * Turns the arrow's cells into the points, normals and directions that lead an eraser along its
 * body. GetEraserPathData returns a whole track with extra points over the edges, while the
 * progress methods each answer for one place, choosing the cell through CellIndexAt. Results pass
 * through the owner's Transform, so they hold for its pose at the time of the call.
 */
using Velmora3DEngine.Geometry;
using static Velmora3DEngine.Define.Velmora3DConst;

namespace Velmora3DEngine.Arrow;

// Where the eraser goes, in world space. Progress runs from the head (0) to the tail (1).
public sealed partial class ArrowVM
{
    private const int EraserArcSteps = 5;

    /// <summary>A point above every cell, and more over the edges between them; none for a single cell.</summary>
    public WayPoint[] GetEraserPathData()
    {
        var path = new List<WayPoint>();
        for (var i = 0; i < Cells.Count && Cells.Count > 1; i++)
        {
            path.Add(_shape.Fillets.ProjectBodyVertexOntoNearbyFillet(Cells[i].Point));
            if (i + 1 < Cells.Count && Cells[i].Face != Cells[i + 1].Face)
            {
                path.AddRange(PointsOverEdge(Cells[i], Cells[i + 1]));
            }
        }

        return [.. path.Select(point => ToWorld(point with { Pos = point.Lifted(ERASER_OFFSET) }))];
    }

    public Vector3[] GetEraserWaypoints() =>
        Cells.Count > 1 ? [.. Cells.Select(cell => Transform.TransformPoint(cell.Point.Lifted(ERASER_OFFSET)))] : [];

    /// <summary>
    /// Mixes the two cells around the place: with 5 cells and progress 0.6, 4 * 0.6 = 2.4 gives
    /// index 2 and a share of 0.4 towards cell 3. At the tail both are the same cell.
    /// </summary>
    public Vector3 GetEraserPositionAtProgress(float progress)
    {
        if (Cells.Count == 0)
        {
            return Transform.Position;
        }

        var index = CellIndexAt(progress);
        var next = Cells[Math.Min(index + 1, Cells.Count - 1)];
        var between = Mathf.Clamp01((Cells.Count - 1) * progress - index);
        return Transform.TransformPoint(Vector3.Lerp(Cells[index].Pos, next.Pos, between));
    }

    public Vector3 GetFaceNormalAtProgress(float progress) =>
        Cells.Count == 0 ? Vector3.UnitZ : ToWorld(Cells[CellIndexAt(progress)].Point).Normal;

    public Vector3 GetDirectionAtProgress(float progress)
    {
        if (Cells.Count < 2)
        {
            return Vector3.UnitZ;
        }

        // Stops one cell short of the tail, so that index + 1 exists and progress 1 keeps the last
        // segment's direction.
        var index = Math.Min(CellIndexAt(progress), Cells.Count - 2);
        var step = (Cells[index + 1].Pos - Cells[index].Pos).Normalized();
        return Transform.TransformVector(step == Vector3.Zero ? Cells[index].Cell.Frame.Step(_prop.Direction) : step);
    }

    private IEnumerable<WayPoint> PointsOverEdge(WorldCell from, WorldCell to)
    {
        if (!_shape.Fillets.TryComputeCornerlessArc(from.Point, to.Point, out var arc))
        {
            // Without an arc, one point half a cell out on the first face stands for the edge, its
            // normal midway between the two.
            var edge = from.Pos + (to.Pos - from.Pos).OnPlane(from.Normal).Normalized() * CELL_SIZE / 2;
            return [new(edge, (from.Normal + to.Normal).Normalized())];
        }

        var (start, end) = (Mathf.Clamp01(arc.FractionOf(from.Pos)), Mathf.Clamp01(arc.FractionOf(to.Pos)));
        // Yields steps 1 to 4 of 5, without the ends, next to the cells that the caller adds: from
        // 0.1 to 0.9 they fall at 0.26, 0.42, 0.58 and 0.74.
        return Enumerable.Range(1, EraserArcSteps - 1)
            .Select(step => arc.At(float.Lerp(start, end, (float)step / EraserArcSteps)));
    }

    /// <summary>
    /// Needs at least one cell, since Math.Clamp throws when its maximum is -1; callers handle an
    /// empty arrow first.
    /// </summary>
    private int CellIndexAt(float progress) => Math.Clamp((int)((Cells.Count - 1) * progress), 0, Cells.Count - 1);

    // The normal goes through the whole matrix, since the stage is mirrored.
    private WayPoint ToWorld(WayPoint point) =>
        new(Transform.TransformPoint(point.Pos), Transform.TransformVector(point.Normal));
}
