using Velmora.Engine.Rendering;

namespace Velmora3DEngine.Geometry;

public static partial class ArrowGeometryHelper
{
    /// <summary>The longest chord over a unit radius that stays above the surface at the body's lift.</summary>
    private const float UnitChord = 0.2f;

    private const int MaxChordsPerStep = 10;
    private const float MinMiterCosine = 0.5f;
    private const float SameNormalDot = 0.9999f;
    private const float MinStepSquared = 1e-6f;

    /// <summary>A straight piece of the body on one face.</summary>
    public static void AddSegmentGeometry(
        Mesh mesh, WayPoint start, Vector3 end, float lift, Color fromColor, Color toColor, ArrowFilletHelper fillets)
    {
        BuildMiterJointStrip(mesh, [start, start with { Pos = end }], lift, fromColor, toColor, fillets);
    }

    /// <summary>
    /// The body along a few waypoints: mitred at turns, folded at sharp edges (a point given once for each face) and
    /// bent over rounded ones.
    /// </summary>
    public static void BuildMiterJointStrip(
        Mesh mesh, ReadOnlySpan<WayPoint> path, float lift, Color fromColor, Color toColor, ArrowFilletHelper fillets)
    {
        Span<WayPoint> points = stackalloc WayPoint[path.Length * MaxChordsPerStep];
        points = points[..LayOnSurface(path, points, fillets)];

        // A point at a fold may have no step on its own face, and then takes the miter of the point before it.
        var (miter, length) = (Vector3.Zero, 0f);
        for (var i = points.Length - 1; i >= 0; i--)
        {
            miter = MiterAt(points, i) ?? miter;
            length += StepInto(points, i).Length();
        }

        var travelled = 0f;
        for (var i = 0; i < points.Length && miter != Vector3.Zero; i++)
        {
            miter = MiterAt(points, i) ?? miter;
            travelled += StepInto(points, i).Length();
            var (center, normal) = (points[i].Lifted(lift), points[i].Normal);
            AddCrossSection(
                mesh,
                fillets.KeepOnFace(center - miter, normal),
                fillets.KeepOnFace(center + miter, normal),
                i == points.Length - 1 ? toColor : Color.Lerp(fromColor, toColor, travelled / length),
                isFirst: i == 0);
        }
    }

    /// <summary>Projects the path, with further points wherever it curves, and returns their number.</summary>
    private static int LayOnSurface(ReadOnlySpan<WayPoint> path, Span<WayPoint> points, ArrowFilletHelper fillets)
    {
        var count = 0;
        for (var i = 0; i < path.Length; i++)
        {
            var end = fillets.ProjectBodyVertexOntoNearbyFillet(path[i]);
            if (i > 0 && Vector3.Dot(points[count - 1].Normal, end.Normal) < SameNormalDot)
            {
                var chord = UnitChord * MathF.Sqrt(fillets.Radius);
                var chords = Math.Min((int)MathF.Ceiling(StepInto(path, i).Length() / chord), MaxChordsPerStep);
                for (var k = 1; k < chords; k++)
                {
                    var between = path[i] with { Pos = Vector3.Lerp(path[i - 1].Pos, path[i].Pos, (float)k / chords) };
                    points[count++] = fillets.ProjectBodyVertexOntoNearbyFillet(between);
                }
            }

            points[count++] = end;
        }

        return count;
    }

    /// <summary>From the centre line to the rim of the body; none where no step leads to or from the point.</summary>
    private static Vector3? MiterAt(ReadOnlySpan<WayPoint> points, int index)
    {
        var sideIn = SideOf(StepInto(points, index), points[index].Normal);
        var sideOut = SideOf(StepInto(points, index + 1), points[index].Normal);
        if ((sideIn ?? sideOut) is not { } side)
        {
            return null;
        }

        var sum = side + (sideOut ?? side);
        var miter = sum.LengthSquared() < MinLength ? side : sum.Normalized();
        return miter * HalfWidth / MathF.Max(Vector3.Dot(side, miter), MinMiterCosine);

        static Vector3? SideOf(Vector3 step, Vector3 normal) =>
            step.OnPlane(normal).LengthSquared() >= MinStepSquared ? Vector3.Cross(step, normal).Normalized() : null;
    }

    private static Vector3 StepInto(ReadOnlySpan<WayPoint> points, int index) =>
        index > 0 && index < points.Length ? points[index].Pos - points[index - 1].Pos : Vector3.Zero;
}
