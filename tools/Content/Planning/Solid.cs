using Velmora3DEngine.Voxel;

namespace Velmora.Content.Planning;

/// <summary>The voxels of a level. It faces +z; a figure is one that is known by its outline.</summary>
public sealed record Solid(string Name, Int3 Size, IReadOnlyList<Int3> Voxels, bool IsFigure = false)
{
    public bool IsBox => Voxels.Count == Size.X * Size.Y * Size.Z;

    public static Solid Box(Int3 size) => new("box", size, [.. VoxelGrid.Box(size.X, size.Y, size.Z)]);

    public VoxelModel ToModel(IEnumerable<GimmickData> gimmicks, IEnumerable<RoundedEdge> edges) => new(
        Size.X,
        Size.Y,
        Size.Z,
        [.. Voxels.Select(voxel => new[] { voxel.X, voxel.Y, voxel.Z })],
        gimmicks,
        edges.Select(edge => edge.ToKey()).ToHashSet());
}
