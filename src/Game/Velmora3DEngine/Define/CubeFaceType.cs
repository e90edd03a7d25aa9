namespace Velmora3DEngine.Define;

/// <summary>The six faces of a voxel.</summary>
public enum CubeFaceType
{
    PosX,
    NegX,
    PosY,
    NegY,
    PosZ,
    NegZ,
}
