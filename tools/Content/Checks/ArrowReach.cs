using Velmora3DEngine.Core;
using Velmora3DEngine.Logic;
using Velmora3DEngine.Voxel;

namespace Velmora.Content.Checks;

/// <summary>Every position that taps can bring one arrow to, and the moves between them.</summary>
internal sealed class ArrowReach
{
    private readonly List<Move> _moves = [];
    private readonly HashSet<string> _positions = [];

    /// <param name="arrow">The arrow where the stage lays it.</param>
    /// <param name="emptySolid">Its solid with no arrow on it.</param>
    public ArrowReach(ArrowModel arrow, VoxelModel emptySolid)
    {
        Id = arrow.Id;
        Explore(arrow, emptySolid);
    }

    public string Id { get; }

    /// <summary>The cells that the arrow lies on in any position.</summary>
    public HashSet<string> Footprint { get; } = [];

    public bool HasEndlessWalk { get; private set; }

    /// <summary>Whether it gets off the solid from each of its positions without meeting a taken cell.</summary>
    public bool CanAlwaysLeave(Func<string, bool> isTaken)
    {
        var open = _moves.Where(move => !move.Way.Any(isTaken)).ToList();
        HashSet<string> safe = [];
        while (open.Find(move => !safe.Contains(move.From) && (move.To is null || safe.Contains(move.To))) is { } next)
        {
            safe.Add(next.From);
        }

        return safe.Count == _positions.Count;
    }

    private static ArrowModel Copy(ArrowModel arrow)
    {
        var copy = new ArrowModel(arrow.Id, [.. arrow.AllCellIds], arrow.Direction, arrow.Color, arrow.Type);
        copy.SkipPauseCells.UnionWith(arrow.SkipPauseCells);
        return copy;
    }

    private string Explore(ArrowModel arrow, VoxelModel solid)
    {
        var position = string.Join(' ', [.. arrow.AllCellIds, $"{arrow.Direction}", .. arrow.SkipPauseCells]);
        if (_positions.Add(position))
        {
            Footprint.UnionWith(arrow.AllCellIds);
            Follow(position, new(Copy(arrow), PathChecker.Check(arrow, solid), TapReverse: false), solid);
            if (arrow.IsDouble)
            {
                Follow(position, new(Copy(arrow), PathChecker.CheckFromTail(arrow, solid), TapReverse: true), solid);
            }
        }

        return position;
    }

    private void Follow(string from, ArrowMove move, VoxelModel solid)
    {
        HasEndlessWalk |= move.Result.IsEndless();
        if (move.Result.IsBlocked)
        {
            return;
        }

        string? to = null;
        if (move.Result.IsPaused)
        {
            PauseSeating.Reseat(move, solid);
            to = Explore(move.Arrow, solid);
        }

        _moves.Add(new(from, to, [.. move.Result.CellsInTheWay(solid)]));
    }

    /// <summary>A tap that leads from one position to another, or off the solid.</summary>
    private sealed record Move(string From, string? To, string[] Way);
}
