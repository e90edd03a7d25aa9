/*
 * Works out where the head and tail of each arrow point, and finds heads that point into each
 * other's cells, and tails likewise. RefreshEndSeparations rebuilds both sets from the arrows;
 * GetEndSeparations and the two dictionaries then read the result. The order of AllCellIds matters
 * throughout: the first id is the head and the last is the tail. An end's direction is taken from
 * its neighbour in the body, and the arrow's own Direction serves only when that gives none.
 */
using System.Diagnostics.CodeAnalysis;
using Velmora3DEngine.Define;
using Velmora3DEngine.Voxel;

namespace Velmora3DEngine.Core;

public sealed partial class ArrowFireabilityModel
{
    private readonly Ends _tails = new(Velmora3DConst.ARROW_TAIL_TO_TAIL_SEPARATION);
    private readonly Ends _heads = new(Velmora3DConst.ARROW_HEAD_TO_HEAD_SEPARATION);

    /// <summary>
    /// This is the live dictionary, emptied and refilled by each refresh, so a caller who needs a
    /// lasting result must copy it.
    /// </summary>
    public IReadOnlyDictionary<string, float> TailSeparationByArrow => _tails.Separations;

    public IReadOnlyDictionary<string, float> HeadSeparationByArrow => _heads.Separations;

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

    /// <summary>
    /// Fails when the cell id is null or not in the surface graph, or when the graph has no cell in
    /// that direction.
    /// </summary>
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
        (_tails.Separations.GetValueOrDefault(arrowId), _heads.Separations.GetValueOrDefault(arrowId));

    /// <summary>
    /// Asked at the end cell, so the answer can be used to step onward from that cell: if the body
    /// lies to its left, the result is right. Null when the graph does not link the two, which
    /// sends the callers to their fallback.
    /// </summary>
    private static ArrowDirection? AwayFrom(string body, string end, VoxelModel voxel) =>
        voxel.SurfaceGraph.TryGetValue(end, out var around) ? around.DirectionTo(body)?.Opposite() : null;

    private void RefreshEndSeparations(IEnumerable<ArrowModel> arrows, VoxelModel voxel)
    {
        // Both sets start empty, or arrows that have since moved or been removed would still hold
        // others back.
        _tails.Clear();
        _heads.Clear();
        // Arrows without cells must be left out, since the indexing below would throw on an empty
        // list.
        foreach (var arrow in arrows.Where(arrow => arrow is { IsRemoved: false, AllCellIds.Count: > 0 }))
        {
            var tail = new TailInfo(arrow.AllCellIds[^1], GetTailOutDirection(arrow, voxel));
            var head = new HeadInfo(arrow.AllCellIds[0], GetHeadOutDirection(arrow, voxel));
            _tails.Add(arrow.Id, tail.TailCellId, tail.TailOutDir, voxel);
            _heads.Add(arrow.Id, head.HeadCellId, head.HeadOutDir, voxel);
        }
    }

    private readonly record struct TailInfo(string TailCellId, string? TailOutDir);

    private readonly record struct HeadInfo(string HeadCellId, string? HeadOutDir);

    /// <summary>All the heads or all the tails, and which of them point into each other.</summary>
    private sealed class Ends(float separation)
    {
        /// <summary>
        /// Keyed by the cell of the end itself; Facing is the cell that it points into.
        /// </summary>
        private readonly Dictionary<string, (string ArrowId, string Facing)> _byCell = [];

        /// <summary>
        /// Holds only arrows that have a partner; for the others GetEndSeparations returns 0.
        /// </summary>
        public Dictionary<string, float> Separations { get; } = [];

        public void Clear()
        {
            _byCell.Clear();
            Separations.Clear();
        }

        public void Add(string arrowId, string cellId, string? outDir, VoxelModel voxel)
        {
            // An end that points at no cell can't meet another, so it is not recorded.
            if (!TryGetNeighborCell(cellId, outDir, voxel, out var facing))
            {
                return;
            }

            _byCell[cellId] = (arrowId, facing);
            // Both ends must point at each other; pointing at an end that faces elsewhere is not
            // enough. The pair is found when its second end is added, so the order of the arrows
            // does not matter: a head in cell A facing B finds nothing at first, then the head in
            // B facing A finds it and both get the separation.
            if (_byCell.TryGetValue(facing, out var other) && other.Facing == cellId)
            {
                Separations[arrowId] = Separations[other.ArrowId] = separation;
            }
        }
    }
}
