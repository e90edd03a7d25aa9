using Velmora3DEngine.Define;
using Velmora3DEngine.Voxel;

namespace Velmora3DEngine.Cube;

/// <summary>A rounded edge, placed in board space.</summary>
public readonly record struct CornerlessEdgeInfo(
    RoundedEdge Edge, Vector3 FaceANormal, Vector3 FaceBNormal, Vector3 VoxelCenter)
{
    public CubeFaceType FaceA => Edge.FaceA;

    public CubeFaceType FaceB => Edge.FaceB;

    /// <summary>The middle of the edge as it would be unrounded.</summary>
    public Vector3 EdgeCenter => VoxelCenter + (FaceANormal + FaceBNormal) / 2;

    public Vector3 EdgeDir => Vector3.Cross(FaceANormal, FaceBNormal);

    public Vector3 EdgeStart => EdgeCenter - EdgeDir / 2;

    public Vector3 EdgeEnd => EdgeCenter + EdgeDir / 2;

    public static CornerlessEdgeInfo Of(RoundedEdge edge, VoxelModel voxel) =>
        new(edge, FaceDefs.Get(edge.FaceA).Normal, FaceDefs.Get(edge.FaceB).Normal, voxel.CenterOf(edge.Voxel));
}
