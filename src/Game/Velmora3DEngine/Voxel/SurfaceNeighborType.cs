namespace Velmora3DEngine.Voxel;

/// <summary>What lies one step from a cell: the same face, an outer edge, a wall or nothing.</summary>
public enum SurfaceNeighborType
{
    Flat,
    Convex,
    Concave,
    Void,
}
