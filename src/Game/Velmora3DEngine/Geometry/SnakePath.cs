namespace Velmora3DEngine.Geometry;

/// <summary>The track of a moving arrow, from its tail through its head and onwards.</summary>
/// <param name="Points">In travel order. An edge has a point for each face, and a turn of the body two alike.</param>
/// <param name="CellCumulDist">For each whole number of cells from the start, the index of the point there.</param>
public readonly record struct SnakePath(List<WayPoint> Points, List<int> CellCumulDist)
{
    private static ReadOnlySpan<int> NearestStepsFirst => [0, 1, -1, 2];

    /// <summary>The direction of travel at a cell, also while it rests on an edge or a turn.</summary>
    public Vector3 HeadingAt(AnimCellData cell)
    {
        foreach (var offset in NearestStepsFirst)
        {
            var index = (int)cell.PathIdx + offset;
            if (index >= 0 && index + 1 < Points.Count && Points[index].Normal == cell.Normal
                && (Points[index + 1].Pos - Points[index].Pos).OnPlane(cell.Normal).Normalized() is var heading
                && heading != Vector3.Zero)
            {
                return heading;
            }
        }

        return Vector3.Zero;
    }

    /// <summary>The two points of an edge that a cell is about to cross or has just crossed, if there is one.</summary>
    public (WayPoint Before, WayPoint After)? EdgeNear(AnimCellData cell)
    {
        var index = (int)cell.PathIdx;
        for (var i = Math.Max(index - 1, 0); i <= index + 1 && i + 1 < Points.Count; i++)
        {
            if (Points[i].Normal != Points[i + 1].Normal)
            {
                return (Points[i], Points[i + 1]);
            }
        }

        return null;
    }

    /// <summary>The edge that a cell has only just come over, if it has.</summary>
    public Vector3? EdgeBehind(AnimCellData cell)
    {
        var index = (int)cell.PathIdx;
        var isOnEdge = Points[index].Normal != cell.Normal;
        return isOnEdge || (index > 0 && Points[index - 1].Normal != cell.Normal) ? Points[index].Pos : null;
    }
}
