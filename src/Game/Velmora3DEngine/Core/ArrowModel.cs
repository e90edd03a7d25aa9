using Shared.MVVM;
using Velmora3DEngine.Define;

namespace Velmora3DEngine.Core;

/// <summary>One arrow of a stage while it is played.</summary>
public sealed class ArrowModel(
    string id, List<string> cellIds, ArrowDirection direction, string color, string? type = null) : Model
{
    public string Id { get; } = id;

    public string? HeadCellId => cellIds is [var head, ..] ? head : null;

    /// <summary>The cells, head first. It is the same list for the arrow's whole life.</summary>
    public IReadOnlyList<string> AllCellIds => cellIds;

    /// <summary>Where the head points, on the face of the head's cell.</summary>
    public ArrowDirection Direction { get; private set; } = direction;

    /// <summary>An HTML colour text.</summary>
    public string Color { get; } = color;

    public string Type { get; } = string.IsNullOrEmpty(type) ? ArrowDef.NormalType : type;

    /// <summary>The pause cells that the arrow has stopped on and now passes.</summary>
    public HashSet<string> SkipPauseCells { get; } = [];

    public bool IsRemoved { get; set; }

    /// <summary>Whether the arrow has already cost a heart.</summary>
    public bool IsBounced { get; set; }

    public bool IsDouble => Type == ArrowDef.DoubleType;

    public static ArrowDirection OppositeDirection(ArrowDirection dir) => dir.Opposite();

    public void UpdateCells(IEnumerable<string> newCellIds)
    {
        string[] cells = [.. newCellIds];
        cellIds.Clear();
        cellIds.AddRange(cells);
    }

    public void UpdateDirection(ArrowDirection newDir) => Direction = newDir;

    /// <summary>Makes the tail the head.</summary>
    public void FlipDirection()
    {
        Direction = Direction.Opposite();
        cellIds.Reverse();
    }
}
