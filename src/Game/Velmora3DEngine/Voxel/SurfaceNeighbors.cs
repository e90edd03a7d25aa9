using Velmora3DEngine.Define;

namespace Velmora3DEngine.Voxel;

/// <summary>The four neighbours of a cell.</summary>
public readonly record struct SurfaceNeighbors(
    SurfaceNeighbor Right,
    SurfaceNeighbor Left,
    SurfaceNeighbor Up,
    SurfaceNeighbor Down)
{
    /// <summary>The neighbour of an exact direction token; a wall for any other text.</summary>
    public SurfaceNeighbor Get(string? dir) =>
        FaceDefs.ExactDirection(dir) is { } direction ? Get(direction) : SurfaceNeighbor.Wall;

    public SurfaceNeighbor Get(ArrowDirection direction) => direction switch
    {
        ArrowDirection.Right => Right,
        ArrowDirection.Left => Left,
        ArrowDirection.Up => Up,
        ArrowDirection.Down => Down,
        _ => SurfaceNeighbor.Wall,
    };

    /// <summary>The first direction whose neighbour is the given cell.</summary>
    public ArrowDirection? DirectionTo(string cellId)
    {
        foreach (var direction in FaceDefs.Directions)
        {
            if (Get(direction).CellId == cellId)
            {
                return direction;
            }
        }

        return null;
    }
}
