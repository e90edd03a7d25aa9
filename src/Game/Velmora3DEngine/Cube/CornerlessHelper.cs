using System.Globalization;
using Velmora3DEngine.Define;
using Velmora3DEngine.Voxel;

namespace Velmora3DEngine.Cube;

/// <summary>Classifies the rounded ("cornerless") edges, for the meshes of the solid and of the arrows alike.</summary>
public static partial class CornerlessHelper
{
    /// <summary>The parameter that switches to the small radius, without sphere corners.</summary>
    public const string LegacyThicknessKey = "cornerless_use_legacy_thickness";

    private const float HalfCell = Velmora3DConst.CELL_SIZE / 2;

    public static float GetFilletRadiusRatio(bool useLegacy) =>
        useLegacy ? Velmora3DConst.CORNERLESS_FILLET_RADIUS_LEGACY : Velmora3DConst.CORNERLESS_FILLET_RADIUS;

    public static float ComputeCornerlessUVOffset(bool useLegacy) => 2 * GetFilletRadiusRatio(useLegacy);

    /// <summary>The token of the face that a normal clearly points to; empty when there is none.</summary>
    public static string NormalToFaceString(Vector3 normal) => SideOf(normal)?.ToToken() ?? "";

    /// <summary>The key of a point. A negative zero is folded into zero, or equal corners would not match.</summary>
    public static string RoundVec(Vector3 point)
    {
        var rounded = Vector3.Round(point * 1000) / 1000 + Vector3.Zero;
        return string.Create(CultureInfo.InvariantCulture, $"{rounded.X:F3},{rounded.Y:F3},{rounded.Z:F3}");
    }

    /// <summary>Cuts a key into its parts. A stage's keys come parsed in <c>VoxelModel.RoundedEdges</c>.</summary>
    public static bool ParseCornerlessEdgeKey(string edgeKey, out Int3 voxel, out string face1, out string face2)
    {
        (voxel, face1, face2) = (default, "", "");
        if (edgeKey.Split(':', 2) is [var address, var faces]
            && address.Split(',') is [var xText, var yText, var zText]
            && int.TryParse(xText, CultureInfo.InvariantCulture, out var x)
            && int.TryParse(yText, CultureInfo.InvariantCulture, out var y)
            && int.TryParse(zText, CultureInfo.InvariantCulture, out var z)
            && faces.Split('|') is [var first, var second])
        {
            (voxel, face1, face2) = (new(x, y, z), first, second);
            return true;
        }

        return false;
    }

    /// <summary>An edge is convex only when both of its faces are exposed.</summary>
    public static bool IsConcaveCornerlessEdge(RoundedEdge edge, VoxelModel voxel) =>
        !voxel.IsExposed(new(edge.Voxel, edge.FaceA)) || !voxel.IsExposed(new(edge.Voxel, edge.FaceB));

    /// <summary>A concave edge's arc: <c>Start</c> points at the exposed face, <c>End</c> at the wall.</summary>
    public static (Vector3 Start, Vector3 End, Vector3 Center) ComputeConcaveArcDirections(
        RoundedEdge edge, float radius, VoxelModel voxel)
    {
        var (a, b) = (FaceDefs.Get(edge.FaceA).Normal, FaceDefs.Get(edge.FaceB).Normal);
        var (exposed, covered) = voxel.IsExposed(new(edge.Voxel, edge.FaceA)) ? (a, b) : (b, a);
        return (-exposed, covered, voxel.CenterOf(edge.Voxel) + (a + b) * HalfCell + (exposed - covered) * radius);
    }

    /// <summary>How many rounded edges end at each cube corner, by <see cref="RoundVec"/> of the corner.</summary>
    public static Dictionary<string, int> BuildCornerlessCornerDegreeMap(VoxelModel voxel)
    {
        var degrees = new Dictionary<string, int>();
        foreach (var edge in voxel.RoundedEdges)
        {
            var info = CornerlessEdgeInfo.Of(edge, voxel);
            IncrementCornerDegree(degrees, info.EdgeStart);
            IncrementCornerDegree(degrees, info.EdgeEnd);
        }

        return degrees;
    }

    public static void IncrementCornerDegree(Dictionary<string, int> degrees, Vector3 cornerPos)
    {
        var key = RoundVec(cornerPos);
        degrees[key] = degrees.GetValueOrDefault(key) + 1;
    }

    private static CubeFaceType? SideOf(Vector3 normal) => normal switch
    {
        { X: > 0.5f } => CubeFaceType.PosX,
        { X: < -0.5f } => CubeFaceType.NegX,
        { Y: > 0.5f } => CubeFaceType.PosY,
        { Y: < -0.5f } => CubeFaceType.NegY,
        { Z: > 0.5f } => CubeFaceType.PosZ,
        { Z: < -0.5f } => CubeFaceType.NegZ,
        _ => null,
    };
}
