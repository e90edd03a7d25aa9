namespace Velmora3DEngine.Voxel;

/// <summary>Places voxels and cells in board space: one unit per voxel, the box centred on the origin.</summary>
public static class VoxelCoordinateConverter
{
    public static Vector3 VoxelToWorld(Int3 voxel, int sizeX, int sizeY, int sizeZ) =>
        voxel.ToVector() + new Vector3(0.5f) - new Vector3(sizeX, sizeY, sizeZ) / 2;

    public static Vector3 VoxelFaceToWorld(int vx, int vy, int vz, string? face, int sizeX, int sizeY, int sizeZ) =>
        VoxelToWorld(new(vx, vy, vz), sizeX, sizeY, sizeZ) + ExposedFaceCalculator.GetFaceNormal(face).ToVector() / 2;

    public static Vector3 CellIdToWorld(string cellId, int sizeX, int sizeY, int sizeZ)
    {
        var (x, y, z, face) = ExposedFaceCalculator.ParseCellId(cellId);
        return VoxelFaceToWorld(x, y, z, face, sizeX, sizeY, sizeZ);
    }
}
