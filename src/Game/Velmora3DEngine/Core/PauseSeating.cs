using Velmora3DEngine.Define;
using Velmora3DEngine.Logic;
using Velmora3DEngine.Voxel;

namespace Velmora3DEngine.Core;

/// <summary>Where an arrow comes to lie when it has slid to a pause cell.</summary>
public static class PauseSeating
{
    /// <summary>Lays the arrow back from the pause cell along its walk, then along its old cells.</summary>
    public static void Reseat(ArrowMove move, VoxelModel voxel)
    {
        var (arrow, result, tapReverse) = move;
        var moves = Math.Clamp(result.StepsToPause, 0, result.Path.Count - 1);
        var stop = result.Path[moves];
        var stopDirection = FaceDefs.ParseDirection(stop.Dir);

        var trailing = tapReverse ? arrow.AllCellIds.Reverse() : arrow.AllCellIds;
        var cells = result.Path.Take(moves + 1).Select(step => step.CellId).Reverse()
            .Concat(trailing.Skip(1))
            .Take(arrow.AllCellIds.Count);
        arrow.UpdateCells(tapReverse ? cells.Reverse() : cells);

        arrow.UpdateDirection(tapReverse && arrow.AllCellIds is [var head, _, ..]
            ? PathChecker.ComputeHeadDirFromGraph(arrow.AllCellIds, voxel.SurfaceGraph)
                ?? PathChecker.ConvertDirectionAcrossFaces(stopDirection, stop.CellId, head).Opposite()
            : stopDirection);

        if (!string.IsNullOrEmpty(result.PauseCellId))
        {
            if (arrow.IsDouble)
            {
                arrow.SkipPauseCells.Clear();
            }

            arrow.SkipPauseCells.Add(result.PauseCellId);
        }
    }
}
