using Velmora.Engine.Rendering;
using Velmora3DEngine.Define;
using Velmora3DEngine.Voxel;

namespace Velmora3DEngine.Cube;

/// <summary>
/// Quarter cylinders along the rounded edges, sphere octants where those of one voxel meet, and the small flat pieces
/// that close their ends.
/// </summary>
internal sealed class FilletGeometry(Roundings roundings)
{
    private const int OctantSegments = 8;

    private readonly Mesh _mesh = new();
    private readonly HashSet<(Int3 Voxel, Int3 Corner)> _octants = [];

    private float Radius => roundings.Radius;

    public static Mesh Build(Roundings roundings)
    {
        var geometry = new FilletGeometry(roundings);
        var groups = FilletEdgeGroup.GroupContinuousCornerlessEdges(roundings.Voxel, roundings.Radius);
        groups.ForEach(geometry.AddQuarterCylinder);
        foreach (var group in groups)
        {
            geometry.CloseEnd(group, group.First, group.AxisStart, -group.EdgeAxis);
            geometry.CloseEnd(group, group.Last, group.AxisEnd, group.EdgeAxis);
        }

        return geometry._mesh;
    }

    private void AddQuarterCylinder(FilletEdgeGroup group)
    {
        var (axis, segments) = (group.EdgeAxis, roundings.ArcSegments);
        var start = group.AxisStart + axis * Trim(group, group.First, -axis);
        var end = group.AxisEnd - axis * Trim(group, group.Last, axis);
        var rows = Math.Max(1, Mathf.RoundToInt(Vector3.Distance(start, end) / Velmora3DConst.CELL_SIZE));
        AddGrid(rows, segments, (row, column) =>
        {
            var radial = Roundings.Radial(group.ArcFrom, group.ArcTo, column, segments);
            var mitre = row == 0 ? Mitre(group, group.First, -axis, radial)
                : row == rows ? -Mitre(group, group.Last, axis, radial)
                : 0f;
            var onAxis = Vector3.Lerp(start, end, (float)row / rows) + axis * mitre;
            return (onAxis + radial * Radius, group.IsConcave ? -radial : radial);
        });
    }

    private bool MeetsOtherEdge(FilletEdgeGroup group, Int3 at, Vector3 outward) =>
        !group.IsConcave
        && (roundings.IsConvex(at, group.ArcFrom, outward) || roundings.IsConvex(at, group.ArcTo, outward));

    /// <summary>How far an end is pulled back to make room for a sphere corner.</summary>
    private float Trim(FilletEdgeGroup group, Int3 at, Vector3 outward) =>
        !roundings.IsLegacy && MeetsOtherEdge(group, at, outward) ? Radius : 0f;

    /// <summary>
    /// Without sphere corners, how far a point of an end is pulled back to where it meets the other edge.
    /// </summary>
    private float Mitre(FilletEdgeGroup group, Int3 at, Vector3 outward, Vector3 radial)
    {
        if (!roundings.IsLegacy || group.IsConcave)
        {
            return 0f;
        }

        return Radius * (1f - MathF.Min(Reach(group.ArcFrom, group.ArcTo), Reach(group.ArcTo, group.ArcFrom)));

        float Reach(Vector3 sharedFace, Vector3 otherFace) =>
            roundings.IsConvex(at, sharedFace, outward) ? Vector3.Dot(radial, otherFace) : 1f;
    }

    private void CloseEnd(FilletEdgeGroup group, Int3 at, Vector3 axisEnd, Vector3 outward)
    {
        var (from, to) = (group.ArcFrom, group.ArcTo);
        if (group.IsConcave)
        {
            AddSpandrel(axisEnd, from, to, outward, roundings.ArcSegments);
        }
        else if (!MeetsOtherEdge(group, at, outward))
        {
            CloseAgainstNeighbor(at, axisEnd, from, to, outward, roundings.ArcSegments);
        }
        else if (!roundings.IsLegacy)
        {
            var center = axisEnd - outward * Radius;
            AddSeam(center, from, to);
            AddSphereCorner(at, center, from, to, outward);
        }
    }

    private void AddSphereCorner(Int3 at, Vector3 center, Vector3 a, Vector3 b, Vector3 c)
    {
        if (!_octants.Add((at, Int3.Round(a + b + c))))
        {
            return;
        }

        AddGrid(OctantSegments, OctantSegments, (row, column) =>
        {
            var direction = Roundings.Radial(Roundings.Radial(a, b, row, OctantSegments), c, column, OctantSegments);
            return (center + direction * Radius, direction);
        });

        // No cylinder joins the side of the octant that lies towards a sharp third edge.
        foreach (var (side, other) in (ReadOnlySpan<(Vector3, Vector3)>)[(a, b), (b, a)])
        {
            if (!roundings.IsConvex(at, side, c))
            {
                CloseAgainstNeighbor(at, center, side, c, -other, OctantSegments);
            }
        }
    }

    /// <summary>Where there is no next voxel, the end is closed by the face's own <see cref="CellOutline"/>.</summary>
    private void CloseAgainstNeighbor(Int3 at, Vector3 center, Vector3 from, Vector3 to, Vector3 outward, int segments)
    {
        var next = at + Int3.Round(outward);
        if (roundings.IsCutAway(next, from, to))
        {
            AddSeam(center, from, to);
        }
        else if (roundings.Voxel.Grid.IsFilled(next))
        {
            AddSpandrel(center, from, to, -outward, segments);
        }
    }

    /// <summary>The flat piece between an arc and the corner that it rounds.</summary>
    private void AddSpandrel(Vector3 center, Vector3 from, Vector3 to, Vector3 normal, int segments) =>
        AddArcFan(center + (from + to) * Radius, center, from, to, segments, normal);

    /// <summary>
    /// A buried quarter disc that fills the cracks between a fine arc and the coarser one of an octant.
    /// </summary>
    private void AddSeam(Vector3 center, Vector3 from, Vector3 to) =>
        AddArcFan(center, center, from, to, roundings.ArcSegments, normal: null);

    private void AddArcFan(Vector3 apex, Vector3 center, Vector3 from, Vector3 to, int segments, Vector3? normal)
    {
        var hub = _mesh.AddVertex(apex, normal ?? (from + to).Normalized());
        for (var step = 0; step <= segments; step++)
        {
            var radial = Roundings.Radial(from, to, step, segments);
            _mesh.AddVertex(center + radial * Radius, normal ?? radial);
        }

        _mesh.AddFan(hub, hub + 1, segments + 1);
    }

    private void AddGrid(int rows, int columns, Func<int, int, (Vector3 Position, Vector3 Normal)> vertexAt)
    {
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var (position, normal) = vertexAt(row, column);
                var index = _mesh.AddVertex(position, normal);
                if (row > 0 && column > 0)
                {
                    var above = index - columns - 1;
                    _mesh.AddQuad(above, above - 1, index - 1, index);
                }
            }
        }
    }
}
