/*
 * Appends an arrow's head to a mesh as a triangle with rounded corners, laid out flat on its cell
 * and then wrapped onto the surface by ArrowFilletHelper. The 2D outlines are computed once and
 * shared; each head only places and colours them. A flat head is a single fan around a hub, while
 * one near a rounded edge gets rings and shorter sides, so that it has enough vertices to follow
 * the curve.
 */
using System.Collections.Immutable;
using Velmora.Engine.Rendering;
using static Velmora3DEngine.Define.Velmora3DConst;

namespace Velmora3DEngine.Geometry;

public static partial class ArrowGeometryHelper
{
    /// <summary>
    /// Comes to 0.012, above the 0.008 at which tails are laid, so the two do not share a plane.
    /// </summary>
    private const float HeadLift = 1.5f * ARROW_SURFACE_OFFSET;
    /// <summary>
    /// Each corner yields this many inner points plus its two ends, so the flat outline has 3 * 6 =
    /// 18 points.
    /// </summary>
    private const int CornerSegments = 4;

    // In head sizes.
    private const float WingSpan = 0.6f;
    /// <summary>
    /// Puts the base behind the origin, which keeps the hub inside the outline, as the fan needs.
    /// </summary>
    private const float WingDrop = 0.1f;
    private const float CornerCut = 0.12f;

    // A head that has to bend is cut into rings, and its sides into short pieces.
    private const int BentRings = 8;
    private const float BentSideLength = 0.1f;

    private static readonly ImmutableArray<Vector2> FlatOutline =
        [.. BuildRoundedTrianglePoints(ARROW_HEAD_SIZE, CornerSegments)];

    /// <summary>
    /// Must stay below FlatOutline: static initializers run in textual order, and this one reads
    /// it.
    /// </summary>
    private static readonly ImmutableArray<Vector2> BentOutline = [.. Subdivide(FlatOutline)];

    /// <summary>A head on <paramref name="cell"/>, set back by <paramref name="offsetRatio"/> head sizes.</summary>
    public static void AddHeadGeometry(
        Mesh mesh, WayPoint cell, Vector3 forward, float offsetRatio, Color color, ArrowFilletHelper fillets)
    {
        var side = Vector3.Cross(cell.Normal, forward);
        // With a ratio of 0.3 the origin lies 0.21 behind the cell's point and the tip 0.49 ahead
        // of it.
        var origin = cell.Pos - forward * offsetRatio * ARROW_HEAD_SIZE;
        var tip = origin + forward * ARROW_HEAD_SIZE;
        // Probes the cell, the tip and the base, because a head can reach a curve that its own
        // cell lacks.
        var isBent = fillets.IsOnFillet(cell)
            || fillets.IsOnFillet(cell with { Pos = tip })
            || fillets.IsOnFillet(cell with { Pos = origin - forward * WingDrop * ARROW_HEAD_SIZE });
        var (outline, rings) = isBent ? (BentOutline, BentRings) : (FlatOutline, 1);

        var hub = mesh.AddVertex(origin, color);
        for (var ring = 1; ring <= rings; ring++)
        {
            var (first, count) = (mesh.VertexCount, outline.Length);
            for (var i = 0; i < count; i++)
            {
                // Multiplying the vector by ring first keeps the division in floats; ring / rings
                // alone would be 0 for inner rings.
                mesh.AddVertex(origin + (side * outline[i].X + forward * outline[i].Y) * ring / rings, color);
                // The next index may name a vertex that a later pass of this loop adds; the last
                // one wraps to the ring's first.
                var (current, next) = (first + i, first + (i + 1) % count);
                if (ring == 1)
                {
                    mesh.AddTriangle(hub, current, next);
                }
                else
                {
                    mesh.AddQuad(current - count, next - count, next, current);
                }
            }
        }

        // Moves every vertex from the hub to the end of the mesh, so nothing else may be appended
        // in between.
        fillets.ProjectVertsOntoFillet(VerticesFrom(mesh, hub), cell, tip, HeadLift);
    }

    /// <summary>The outline of a head, anticlockwise from just right of its tip, which points along +y.</summary>
    public static List<Vector2> BuildRoundedTrianglePoints(float headSize, int curveSegs)
    {
        ReadOnlySpan<Vector2> corners = [new(0, 1), new(-WingSpan, -WingDrop), new(WingSpan, -WingDrop)];
        var points = new List<Vector2>();
        for (var i = 0; i < corners.Length; i++)
        {
            var corner = corners[i] * headSize;
            var before = Toward2D(corner, corners[(i + 2) % 3] * headSize, CornerCut * headSize);
            var after = Toward2D(corner, corners[(i + 1) % 3] * headSize, CornerCut * headSize);
            points.Add(before);
            AddQuadBezier(points, before, corner, after, curveSegs);
            points.Add(after);
        }

        return points;
    }

    public static Vector2 Toward2D(Vector2 from, Vector2 to, float distance) =>
        from + (to - from).Normalized() * distance;

    /// <summary>Appends the inner points of a quadratic curve, without its ends.</summary>
    public static void AddQuadBezier(List<Vector2> points, Vector2 p0, Vector2 p1, Vector2 p2, int segs)
    {
        for (var i = 1; i <= segs; i++)
        {
            // Four segments give 0.2, 0.4, 0.6 and 0.8, so the caller's own end points are not
            // repeated.
            var t = i / (segs + 1f);
            points.Add(Vector2.Lerp(Vector2.Lerp(p0, p1, t), Vector2.Lerp(p1, p2, t), t));
        }
    }

    private static IEnumerable<Vector2> Subdivide(ImmutableArray<Vector2> outline) => outline.SelectMany((from, i) =>
    {
        var to = outline[(i + 1) % outline.Length];
        // The base is 0.84 - 2 * 0.084 = 0.672 long and gets 7 pieces. Each side leaves out its
        // end, which the next side supplies.
        var pieces = (int)MathF.Ceiling(Vector2.Distance(from, to) / BentSideLength);
        return Enumerable.Range(0, pieces).Select(piece => Vector2.Lerp(from, to, (float)piece / pieces));
    });
}
