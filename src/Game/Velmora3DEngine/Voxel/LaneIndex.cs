using Velmora3DEngine.Define;
using static Velmora3DEngine.Voxel.ExposedFaceCalculator;

namespace Velmora3DEngine.Voxel;

/// <summary>The cells of a solid sorted into straight lanes, so that looking ahead reads one lane only.</summary>
public sealed class LaneIndex
{
    private readonly Dictionary<Lane, Entry[]> _lanes;

    public LaneIndex(IReadOnlyDictionary<string, ExposedFaceInfo> exposedFaces)
    {
        var entries =
            from face in exposedFaces
            let cell = face.Value.Cell
            from heading in FaceDefs.Faces
            where heading != cell.Face
            let step = Int3.NormalOf(heading)
            group new Entry(Int3.Dot(cell.Voxel, step), face.Key) by Lane.Through(cell, step);
        _lanes = entries.ToDictionary(lane => lane.Key, lane => lane.OrderBy(entry => entry.Position).ToArray());
    }

    /// <summary>The cells with the given cell's face on the voxels beyond it along a step, nearest first.</summary>
    public ReadOnlySpan<Entry> Ahead(Cell from, Int3 step)
    {
        if (!_lanes.TryGetValue(Lane.Through(from, step), out var lane))
        {
            return [];
        }

        var found = lane.AsSpan().BinarySearch(new Position(Int3.Dot(from.Voxel, step)));
        return lane.AsSpan(found < 0 ? ~found : found + 1);
    }

    /// <summary>A cell and its voxel's coordinate along the lane, growing in the direction of travel.</summary>
    public readonly record struct Entry(int Position, string CellId);

    private readonly record struct Lane(Cell Origin, Int3 Step)
    {
        public static Lane Through(Cell cell, Int3 step) =>
            new(cell with { Voxel = cell.Voxel - step * Int3.Dot(cell.Voxel, step) }, step);
    }

    private readonly struct Position(int value) : IComparable<Entry>
    {
        public int CompareTo(Entry other) => value.CompareTo(other.Position);
    }
}
