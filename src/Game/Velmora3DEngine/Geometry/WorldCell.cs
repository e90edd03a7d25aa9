using Velmora3DEngine.Define;
using Velmora3DEngine.Voxel;

namespace Velmora3DEngine.Geometry;

/// <summary>One cell of a resting arrow, with its centre in board space.</summary>
public readonly record struct WorldCell(Cell Cell, Vector3 Pos)
{
    /// <summary>From a voxel's centre to where the arrows of two of its faces meet.</summary>
    private const float EdgeReach = Velmora3DConst.CELL_SIZE / 2 + Velmora3DConst.ARROW_SURFACE_OFFSET;

    public CubeFaceType Face => Cell.Face;

    public Vector3 Normal => Cell.Frame.Normal;

    public WayPoint Point => new(Pos, Normal);

    public static WorldCell Of(string cellId, VoxelModel voxel)
    {
        var cell = Cell.Parse(cellId);
        return new(cell, voxel.CenterOf(cell));
    }

    /// <summary>Where the arrow leaves this cell's face for that of a cell beyond an outer or inner edge.</summary>
    public Vector3 ProjectToEdge(WorldCell other)
    {
        var toEdge = other.Cell.Voxel == Cell.Voxel ? other.Normal : -other.Normal;
        return Pos + toEdge.OnPlane(Normal) * EdgeReach;
    }
}
