/*
 * Builds a rounded solid and lays arrows on its surface, marking their cells in the solid's own
 * Occupancy, so each laying starts from a new solid.
 */
using Velmora3DEngine.Core;
using Velmora3DEngine.Define;
using Velmora3DEngine.Voxel;

namespace Velmora.Bench;

/// <summary>Makes cubes that are covered with short arrows, the same ones every time.</summary>
internal static class CoveredCube
{
    private const int ArrowLength = 5;

    /// <summary>A cube whose four upright edges are rounded.</summary>
    public static VoxelModel Rounded(int side)
    {
        // One key a level for each of four corners: side 14 makes 56.
        var edges =
            from y in Enumerable.Range(0, side)
            from x in new[] { 0, side - 1 }
            from z in new[] { 0, side - 1 }
            select VoxelModel.MakeCornerlessEdgeKey(x, y, z, x == 0 ? "-x" : "+x", z == 0 ? "-z" : "+z");
        return new VoxelModel(side, side, side, cornerlessEdges: edges.ToHashSet());
    }

    public static List<ArrowModel> LayArrows(VoxelModel solid)
    {
        List<ArrowModel> arrows = [];
        var random = new Random(1);
        // The filter is lazy, so each head is checked against the arrows laid so far.
        foreach (var head in solid.SurfaceGraph.Keys.Where(cell => !solid.Occupancy.IsOccupied(cell)))
        {
            var direction = FaceDefs.Directions[random.Next(FaceDefs.Directions.Length)];
            List<string> cells = [head];
            // Grows the tail against the arrow's direction. Its own cells are checked separately,
            // as Occupancy learns of them only once the arrow is accepted.
            while (cells.Count < ArrowLength
                && solid.SurfaceGraph[cells[^1]].Get(direction.Opposite()).CellId is { } next
                && !solid.Occupancy.IsOccupied(next)
                && !cells.Contains(next))
            {
                cells.Add(next);
            }

            // Keeps three to five cells; the cells of a shorter run stay free.
            if (cells.Count >= ArrowLength - 2)
            {
                arrows.Add(new($"arrow_{arrows.Count}", [.. cells], direction, "#111111"));
                solid.Occupancy.SetAll(arrows[^1].AllCellIds, arrows[^1].Id);
            }
        }

        return arrows;
    }
}
