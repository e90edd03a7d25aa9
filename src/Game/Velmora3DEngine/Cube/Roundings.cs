using Velmora3DEngine.Define;
using Velmora3DEngine.Voxel;

namespace Velmora3DEngine.Cube;

/// <summary>What the convex rounded edges cut away from their voxels, for the meshes that must meet them.</summary>
internal sealed class Roundings(VoxelModel voxel, bool useLegacyThickness)
{
    public VoxelModel Voxel => voxel;

    public bool IsLegacy => useLegacyThickness;

    public float Radius { get; } = CornerlessHelper.GetFilletRadiusRatio(useLegacyThickness);

    public int ArcSegments { get; } = useLegacyThickness
        ? Velmora3DConst.CORNERLESS_FILLET_ARC_SEGMENTS_LEGACY
        : Velmora3DConst.CORNERLESS_FILLET_ARC_SEGMENTS;

    /// <summary>
    /// The direction <paramref name="step"/> steps along the quarter circle from one axis to another.
    /// </summary>
    public static Vector3 Radial(Vector3 from, Vector3 to, int step, int steps)
    {
        var (sin, cos) = float.SinCosPi(0.5f * step / steps);
        return from * cos + to * sin;
    }

    /// <summary>Whether the stage lists the edge between the two faces that these normals belong to.</summary>
    public bool IsListed(Int3 at, Vector3 a, Vector3 b) => voxel.IsRounded(at, FaceOf(a), FaceOf(b));

    public bool IsConvex(Int3 at, Vector3 a, Vector3 b) =>
        IsListed(at, a, b) && !CornerlessHelper.IsConcaveCornerlessEdge(new(at, FaceOf(a), FaceOf(b)), voxel);

    /// <summary>
    /// Whether the edge is gone: rounded itself, or swallowed by the sphere corner of its two neighbours.
    /// </summary>
    public bool IsCutAway(Int3 at, Vector3 a, Vector3 b)
    {
        var axis = Vector3.Cross(a, b);
        return IsConvex(at, a, b) || (!IsLegacy && (MeetAt(axis) || MeetAt(-axis)));

        bool MeetAt(Vector3 end) => IsConvex(at, a, end) && IsConvex(at, b, end);
    }

    private static CubeFaceType FaceOf(Vector3 normal) => Int3.Round(normal).ToFace()!.Value;
}
