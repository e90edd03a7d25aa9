using System.Diagnostics.CodeAnalysis;
using Velmora3DEngine.Define;
using Velmora3DEngine.Voxel;

namespace Velmora3DEngine.Core;

public sealed partial class ArrowFireabilityModel
{
    private readonly Dictionary<string, float> _tailSeparations = [];
    private readonly Dictionary<string, float> _headSeparations = [];

    public IReadOnlyDictionary<string, float> TailSeparationByArrow => _tailSeparations;

    public IReadOnlyDictionary<string, float> HeadSeparationByArrow => _headSeparations;

    /// <summary>The token of the direction in which the head points away from the body.</summary>
    public static string? GetHeadOutDirection(ArrowModel? arrow, VoxelModel voxel) => arrow?.AllCellIds switch
    {
        null or [] => null,
        [var head, var second, ..] when AwayFrom(second, head, voxel) is { } away => away.ToToken(),
        _ => arrow.Direction.ToToken(),
    };

    /// <summary>The token of the direction in which the tail points away from the body.</summary>
    public static string? GetTailOutDirection(ArrowModel? arrow, VoxelModel voxel) => arrow?.AllCellIds switch
    {
        null or [] => null,
        [.., var beforeTail, var tail] when AwayFrom(beforeTail, tail, voxel) is { } away => away.ToToken(),
        _ => arrow.Direction.Opposite().ToToken(),
    };

    public static bool TryGetNeighborCell(
        string? cellId, string? dir, VoxelModel voxel, [NotNullWhen(true)] out string? neighborCellId)
    {
        neighborCellId = cellId is not null && voxel.SurfaceGraph.TryGetValue(cellId, out var around)
            ? around.Get(dir).CellId
            : null;
        return neighborCellId is not null;
    }

    public static string? OppositeDirectionName(string? dir) => FaceDefs.ExactDirection(dir)?.Opposite().ToToken();

    /// <summary>How far each end is drawn back because it points into the same end of another arrow.</summary>
    public (float Tail, float Head) GetEndSeparations(string arrowId) =>
        (_tailSeparations.GetValueOrDefault(arrowId), _headSeparations.GetValueOrDefault(arrowId));

    private static ArrowDirection? AwayFrom(string body, string end, VoxelModel voxel) =>
        voxel.SurfaceGraph.TryGetValue(end, out var around) ? around.DirectionTo(body)?.Opposite() : null;

    private static void Separate(
        List<(string ArrowId, string Cell, string? Facing)> ends, float separation, Dictionary<string, float> into)
    {
        into.Clear();
        var endByCell = new Dictionary<string, (string ArrowId, string? Facing)>(ends.Count);
        foreach (var (arrowId, cell, facing) in ends)
        {
            endByCell[cell] = (arrowId, facing);
        }

        foreach (var (arrowId, cell, facing) in ends)
        {
            if (facing is not null && endByCell.TryGetValue(facing, out var other) && other.Facing == cell)
            {
                into[arrowId] = separation;
                into[other.ArrowId] = separation;
            }
        }
    }

    private void RefreshEndSeparations(IEnumerable<ArrowModel> arrows, VoxelModel voxel)
    {
        List<(string, string, string?)> tails = [], heads = [];
        foreach (var arrow in arrows.Where(arrow => arrow is { IsRemoved: false, AllCellIds.Count: > 0 }))
        {
            var tail = new TailInfo(arrow.AllCellIds[^1], GetTailOutDirection(arrow, voxel));
            var head = new HeadInfo(arrow.AllCellIds[0], GetHeadOutDirection(arrow, voxel));
            TryGetNeighborCell(tail.TailCellId, tail.TailOutDir, voxel, out var behind);
            TryGetNeighborCell(head.HeadCellId, head.HeadOutDir, voxel, out var ahead);
            tails.Add((arrow.Id, tail.TailCellId, behind));
            heads.Add((arrow.Id, head.HeadCellId, ahead));
        }

        Separate(tails, Velmora3DConst.ARROW_TAIL_TO_TAIL_SEPARATION, _tailSeparations);
        Separate(heads, Velmora3DConst.ARROW_HEAD_TO_HEAD_SEPARATION, _headSeparations);
    }

    private readonly record struct TailInfo(string TailCellId, string? TailOutDir);

    private readonly record struct HeadInfo(string HeadCellId, string? HeadOutDir);
}
