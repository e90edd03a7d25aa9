using System.Collections.Immutable;
using Velmora3DEngine.Define;
using Velmora3DEngine.Logic;
using Velmora3DEngine.Voxel;

namespace Velmora3DEngine.Core;

/// <summary>What the board shows of each arrow after a change: whether it is free, its tap area and its ends.</summary>
public sealed partial class ArrowFireabilityModel
{
    public static readonly ImmutableArray<string> CARDINAL_DIRS = SurfaceGraphBuilder.DIR_NAMES;
    public static readonly ImmutableArray<Int3> ADJACENT_OFFSETS = [.. FaceDefs.Faces.Select(Int3.NormalOf)];

    private readonly HashSet<string> _fireable = [];
    private readonly HashSet<string> _blockedNearFireable = [];
    private readonly Dictionary<Cell, string> _fireableByCell = [];

    // The fireable arrow that lies next to a cell; null where several do.
    private readonly Dictionary<Cell, string?> _fireableNextTo = [];

    /// <summary>The end from which a double arrow can be fired; the head wins when both are free.</summary>
    public enum DoubleArrowFireableSide
    {
        None,
        Head,
        Tail,
    }

    public IReadOnlySet<string> FireableArrowIds => _fireable;

    public IReadOnlySet<string> BlockedNearFireableArrowIds => _blockedNearFireable;

    /// <summary>Whether a tap would move the arrow without a bounce; sliding to a pause cell counts.</summary>
    public static bool IsArrowFireable(ArrowModel? arrow, VoxelModel voxel) => arrow switch
    {
        { IsDouble: true } => GetDoubleArrowFireableSide(arrow, voxel) != DoubleArrowFireableSide.None,
        { IsRemoved: false, AllCellIds.Count: > 0 } => !PathChecker.Check(arrow, voxel).IsBlocked,
        _ => false,
    };

    public static DoubleArrowFireableSide GetDoubleArrowFireableSide(ArrowModel? arrow, VoxelModel voxel) =>
        arrow switch
        {
            not { IsDouble: true, IsRemoved: false, AllCellIds.Count: > 0 } => DoubleArrowFireableSide.None,
            _ when !PathChecker.Check(arrow, voxel).IsBlocked => DoubleArrowFireableSide.Head,
            _ when !PathChecker.CheckFromTail(arrow, voxel).IsBlocked => DoubleArrowFireableSide.Tail,
            _ => DoubleArrowFireableSide.None,
        };

    public void Refresh(IReadOnlyDictionary<string, ArrowModel> arrows, VoxelModel voxel)
    {
        _fireable.Clear();
        _blockedNearFireable.Clear();
        _fireableByCell.Clear();
        foreach (var arrow in arrows.Values)
        {
            if (IsArrowFireable(arrow, voxel))
            {
                _fireable.Add(arrow.Id);
            }

            TakeCells(arrow);
        }

        MarkSurroundings();
        foreach (var arrow in arrows.Values)
        {
            if (!_fireable.Contains(arrow.Id) && HasAdjacentFireableArrow(arrow))
            {
                _blockedNearFireable.Add(arrow.Id);
            }
        }

        RefreshEndSeparations(arrows.Values, voxel);
    }

    /// <summary>Whether a fireable arrow lies on the same face of a voxel next to one of this arrow's.</summary>
    public bool HasAdjacentFireableArrow(ArrowModel arrow)
    {
        foreach (var cellId in arrow.AllCellIds)
        {
            if (Cell.TryParse(cellId, out var cell)
                && _fireableNextTo.TryGetValue(cell, out var neighbor)
                && neighbor != arrow.Id)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Free arrows get a larger tap area and their blocked neighbours a smaller one.</summary>
    public float GetHitAreaScale(string arrowId)
    {
        if (_blockedNearFireable.Contains(arrowId))
        {
            return Velmora3DConst.BLOCKED_NEAR_FIREABLE_HIT_SCALE;
        }

        return _fireable.Contains(arrowId) ? Velmora3DConst.FIREABLE_HIT_SCALE : 1f;
    }

    /// <summary>Makes an arrow the owner of its cells. Only fireable owners are ever asked for, and kept.</summary>
    private void TakeCells(ArrowModel arrow)
    {
        var isFireable = _fireable.Contains(arrow.Id);
        foreach (var cellId in arrow.AllCellIds)
        {
            if (Cell.TryParse(cellId, out var cell))
            {
                _fireableByCell.Remove(cell);
                if (isFireable)
                {
                    _fireableByCell.Add(cell, arrow.Id);
                }
            }
        }
    }

    private void MarkSurroundings()
    {
        _fireableNextTo.Clear();
        foreach (var (cell, owner) in _fireableByCell)
        {
            foreach (var offset in ADJACENT_OFFSETS)
            {
                var next = cell with { Voxel = cell.Voxel + offset };
                if (!_fireableNextTo.TryAdd(next, owner) && _fireableNextTo[next] != owner)
                {
                    _fireableNextTo[next] = null;
                }
            }
        }
    }
}
