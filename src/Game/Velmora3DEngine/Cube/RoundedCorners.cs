using Velmora3DEngine.Voxel;

namespace Velmora3DEngine.Cube;

/// <summary>How the rounded edges meet at the corners of the voxels, as far as the wires care.</summary>
internal sealed class RoundedCorners(VoxelModel voxel)
{
    private readonly Dictionary<string, int> _degrees = CornerlessHelper.BuildCornerlessCornerDegreeMap(voxel);

    private readonly ILookup<string, Vector3> _axes = (
        from edge in voxel.RoundedEdges
        let info = CornerlessEdgeInfo.Of(edge, voxel)
        from end in new[] { info.EdgeStart, info.EdgeEnd }
        select (Corner: CornerlessHelper.RoundVec(end), Axis: Vector3.Abs(info.EdgeDir)))
        .Distinct()
        .ToLookup(entry => entry.Corner, entry => entry.Axis);

    /// <summary>More than two rounded edges end here.</summary>
    public bool HasHighDegree(Vector3 corner) => _degrees.GetValueOrDefault(CornerlessHelper.RoundVec(corner)) > 2;

    public bool ShouldSkipArcCap(Vector3 corner) => HasHighDegree(corner) || IsCrossCorner(corner);

    /// <summary>Rounded edges along different axes end here.</summary>
    private bool IsCrossCorner(Vector3 corner) => _axes[CornerlessHelper.RoundVec(corner)].Count() > 1;
}
