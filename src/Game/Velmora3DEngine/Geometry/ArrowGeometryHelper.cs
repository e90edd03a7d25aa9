using Velmora.Engine.Rendering;
using Velmora3DEngine.Define;
using static Velmora3DEngine.Define.Velmora3DConst;

namespace Velmora3DEngine.Geometry;

/// <summary>The pieces of which resting, moving and wiped arrows are made, appended to a mesh.</summary>
public static partial class ArrowGeometryHelper
{
    public const float HalfWidth = ARROW_LINE_WIDTH / 2;

    private const float MinLength = 1e-4f;

    /// <summary>A disc as wide as the body, for turns, joints and ends.</summary>
    public static void AddCircleGeometry(
        Mesh mesh, WayPoint center, int segments, float lift, Color color, ArrowFilletHelper fillets)
    {
        var (_, u, v) = FaceDefs.Get(center.Face);
        var hub = mesh.AddVertex(center.Pos, color);
        for (var i = 0; i < segments; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / segments);
            mesh.AddVertex(center.Pos + (u * cos + v * sin) * HalfWidth, color);
            mesh.AddTriangle(hub, hub + 1 + i, hub + 1 + (i + 1) % segments);
        }

        fillets.ProjectVertsOntoFillet(VerticesFrom(mesh, hub), center, center.Pos, lift);
    }

    /// <summary>The end of a normal arrow: a stub from its last cell, rounded off.</summary>
    public static void AddTailGeometry(Mesh mesh, WayPoint tail, Vector3 end, int segments, ArrowFilletHelper fillets)
    {
        AddSegmentGeometry(mesh, tail, end, ARROW_SURFACE_OFFSET, Color.White, Color.White, fillets);
        AddCircleGeometry(mesh, tail with { Pos = end }, segments, ARROW_SURFACE_OFFSET, Color.White, fillets);
    }

    /// <summary>The body over a rounded edge, between two fractions of its arc.</summary>
    public static void AddArcGeometry(
        Mesh mesh, FilletArc arc, float from, float to, float lift, Func<float, Color> colorAt)
    {
        for (var i = 0; i <= ARROW_FILLET_ARC_SEGMENTS; i++)
        {
            var t = (float)i / ARROW_FILLET_ARC_SEGMENTS;
            var (center, side) = (arc.At(float.Lerp(from, to, t)).Lifted(lift), arc.EdgeDir * HalfWidth);
            AddCrossSection(mesh, center + side, center - side, colorAt(t), isFirst: i == 0);
        }
    }

    /// <summary>The direction on an end cell's face away from the next cell, or else the fallback.</summary>
    public static Vector3 GetOutwardDirection(WayPoint end, Vector3? nextPos, ArrowDirection fallback)
    {
        var away = (end.Pos - nextPos ?? Vector3.Zero).OnPlane(end.Normal);
        return away.Length() > MinLength ? away.Normalized() : FaceDefs.Get(end.Face).Step(fallback);
    }

    /// <summary>The unit vector on the tail's face that points towards the rest of the arrow.</summary>
    public static Vector3 GetTailDirection(WayPoint last, Vector3? prevPos, ArrowDirection fallbackDirection) =>
        -GetOutwardDirection(last, prevPos, fallbackDirection.Opposite());

    private static void AddCrossSection(Mesh mesh, Vector3 left, Vector3 right, Color color, bool isFirst)
    {
        var index = mesh.AddVertex(left, color);
        mesh.AddVertex(right, color);
        if (!isFirst)
        {
            mesh.AddQuad(index - 2, index - 1, index + 1, index);
        }
    }

    private static Span<Vector3> VerticesFrom(Mesh mesh, int first) =>
        mesh.Positions.AsSpan()[first..];
}
