/*
 * Traces the polygon of a cell where a rounded edge running along the cell's normal ends.
 * EndsAnyFillet decides first, and null tells the caller to use the plain quad. Otherwise the four
 * corners are walked in order, each adding one point or a whole arc, so the point count varies.
 */
using Velmora3DEngine.Voxel;

namespace Velmora3DEngine.Cube;

/// <summary>The outline of a cell at which a fillet ends, and which therefore is no quad.</summary>
internal static class CellOutline
{
    private static readonly Vector2[] Corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];

    /// <summary>
    /// The outline around the cell's centre in board space, following the arc of each convex fillet that ends there;
    /// none when no fillet does.
    /// </summary>
    public static Vector3[]? AroundFilletEnds(Cell cell, Roundings roundings)
    {
        if (roundings.Voxel.RoundedEdges.Count == 0 || !EndsAnyFillet(cell, roundings))
        {
            return null;
        }

        var (normal, uAxis, vAxis) = cell.Frame;
        var (center, radius, segments) = (roundings.Voxel.CenterOf(cell), roundings.Radius, roundings.ArcSegments);
        List<Vector3> outline = [];
        foreach (var corner in Corners)
        {
            var (u, v) = (uAxis * corner.X, vAxis * corner.Y);
            var point = center + (u + v) / 2;
            if (IsFreeCorner(cell, u, v, roundings) && roundings.IsCutAway(cell.Voxel, u, v))
            {
                // The arc must run the way the corners are walked: (1, 1) is reached along the +U
                // side and starts at u, while (1, -1) is reached along the -V side and starts at
                // v.
                var (from, to) = corner.X == corner.Y ? (u, v) : (v, u);
                // Both ends of the arc count, so 4 segments give 5 points.
                outline.AddRange(Enumerable.Range(0, segments + 1)
                    .Select(step => point + (Roundings.Radial(from, to, step, segments) - u - v) * radius));
            }
            else
            {
                outline.Add(point - (Pull(u) + Pull(v)) * radius);
            }
        }

        return [.. outline];

        Vector3 Pull(Vector3 side) => roundings.IsListed(cell.Voxel, normal, side) ? side : Vector3.Zero;
    }

    private static bool EndsAnyFillet(Cell cell, Roundings roundings)
    {
        foreach (var corner in Corners)
        {
            var (u, v) = (cell.Frame.UAxis * corner.X, cell.Frame.VAxis * corner.Y);
            if ((roundings.IsListed(cell.Voxel, u, v) || roundings.IsCutAway(cell.Voxel, u, v))
                && IsFreeCorner(cell, u, v, roundings))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Neither side of this face that meets here is rounded; a rounded one would pull the corner in
    /// instead.
    /// </summary>
    private static bool IsFreeCorner(Cell cell, Vector3 u, Vector3 v, Roundings roundings) =>
        !roundings.IsListed(cell.Voxel, cell.Frame.Normal, u) && !roundings.IsListed(cell.Voxel, cell.Frame.Normal, v);
}
