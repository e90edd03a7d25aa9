using Velmora3DEngine.Define;

namespace Velmora3DEngine.Geometry;

// Where the ends of an arc fall on a chain of cells. Segment k joins cell k to cell k + 1.
public sealed partial class ArrowFilletHelper
{
    public const float CutTolerance = 0.001f;

    private const float MinSegmentLength = 1e-4f;

    /// <summary>The unclamped place of a point's projection along a segment: 0 at its start, 1 at its end.</summary>
    public static float ComputeParameterOnSegment(Vector3 point, Vector3 segStart, Vector3 segEnd)
    {
        var segment = segEnd - segStart;
        return segment.Length() < MinSegmentLength
            ? 0
            : Vector3.Dot(point - segStart, segment) / segment.LengthSquared();
    }

    /// <summary>The first segment that the start of the arc of segment <paramref name="index"/> cuts.</summary>
    public static int ComputeFilletStartAffectsFromIndex(
        Vector3 filletStart, IReadOnlyList<WorldCell> cells, int index, CubeFaceType face)
    {
        for (var j = index; j > 0 && cells[j].Face == face; j--)
        {
            if (ComputeParameterOnSegment(filletStart, cells[j - 1].Pos, cells[j].Pos) >= -CutTolerance)
            {
                return j - 1;
            }
        }

        return index;
    }

    /// <summary>The last segment that the end of the arc of segment <paramref name="index"/> cuts.</summary>
    public static int ComputeFilletEndAffectsToIndex(
        Vector3 filletEnd, IReadOnlyList<WorldCell> cells, int index, CubeFaceType face)
    {
        for (var j = index; j < cells.Count - 1 && (j == index || cells[j].Face == face); j++)
        {
            if (ComputeParameterOnSegment(filletEnd, cells[j].Pos, cells[j + 1].Pos) <= 1 + CutTolerance)
            {
                return j;
            }
        }

        return index;
    }

    /// <summary>Where a segment passes through the arc, seen along the edge.</summary>
    public static bool TryComputeFilletBoundaryPoint(
        Vector3 lineStart, Vector3 lineEnd, FilletArc arc, out Vector3 boundaryPoint, out float boundaryT)
    {
        var origin = (lineStart - arc.ArcCenter).OnPlane(arc.EdgeDir);
        var line = (lineEnd - lineStart).OnPlane(arc.EdgeDir);
        var nearest = -Vector3.Dot(origin, line) / line.LengthSquared();
        var spread = MathF.Sqrt(nearest * nearest - (origin.LengthSquared() - arc.R * arc.R) / line.LengthSquared());
        var t = IsInside(nearest - spread) ? nearest - spread : nearest + spread;
        var radial = origin + line * t;
        var isHit = IsInside(t) && MathF.Min(Vector3.Dot(radial, arc.N1), Vector3.Dot(radial, arc.N2)) >= -CutTolerance;
        (boundaryPoint, boundaryT) = isHit ? (Vector3.Lerp(lineStart, lineEnd, t), t) : (lineStart, 0);
        return isHit;

        static bool IsInside(float t) => t is > CutTolerance and < 1 - CutTolerance;
    }
}
