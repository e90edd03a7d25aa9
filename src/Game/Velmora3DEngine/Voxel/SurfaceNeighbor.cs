namespace Velmora3DEngine.Voxel;

/// <summary>The cell one step away, and the direction that the movement has on that cell's face.</summary>
public readonly record struct SurfaceNeighbor(SurfaceNeighborType Type, string? CellId, string? MappedDir)
{
    /// <summary>A concave edge, which leads to no cell.</summary>
    public static SurfaceNeighbor Wall => MakeConcave(null, null);

    public static SurfaceNeighbor MakeFlat(string? cellId, string? mappedDir) =>
        new(SurfaceNeighborType.Flat, cellId, mappedDir);

    public static SurfaceNeighbor MakeConvex(string? cellId, string? mappedDir) =>
        new(SurfaceNeighborType.Convex, cellId, mappedDir);

    public static SurfaceNeighbor MakeConcave(string? cellId, string? mappedDir) =>
        new(SurfaceNeighborType.Concave, cellId, mappedDir);

    public static SurfaceNeighbor MakeVoid() => new(SurfaceNeighborType.Void, null, null);
}
