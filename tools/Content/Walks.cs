using Velmora3DEngine.Define;
using Velmora3DEngine.Logic;
using Velmora3DEngine.Voxel;

namespace Velmora.Content;

/// <summary>What the generator and the checks both read from a walk and from a solid.</summary>
internal static class Walks
{
    public static bool IsEndless(this FireResult walk) => walk.StepsToExit == PathChecker.MAX_STEPS;

    /// <summary>The cells on which another arrow would block the walk, those beyond a gap included.</summary>
    public static IEnumerable<string> CellsInTheWay(this FireResult walk, VoxelModel solid)
    {
        var last = Cell.Parse(walk.Path[^1].CellId);
        var heading = last.Step(FaceDefs.ParseDirection(walk.Path[^1].Dir));
        var flight = walk.IsPaused ? [] : solid.Lanes.Ahead(last, heading);
        return walk.Path.Skip(1).Select(step => step.CellId).Concat(flight.ToArray().Select(entry => entry.CellId));
    }

    /// <summary>Whether the walk crosses a rounded edge, is turned by a changer or ends in a pause.</summary>
    public static Features FeaturesMet(this FireResult walk)
    {
        var met = walk.IsPaused ? Features.Pause : Features.None;
        foreach (var (from, to) in walk.Path.Zip(walk.Path.Skip(1)))
        {
            if (Cell.Parse(from.CellId).Face != Cell.Parse(to.CellId).Face)
            {
                met |= Features.Rounded;
            }
            else if (from.Dir != to.Dir)
            {
                met |= Features.Changer;
            }
        }

        return met;
    }

    /// <summary>Whether the solid can be turned so that no voxel hides the cell.</summary>
    public static bool CanBeSeen(this VoxelModel solid, string cellId)
    {
        var view = HintOcclusionChecker.CheckAndGetAdjustedDirection(cellId, solid.Grid);
        return !view.IsOccluded || view.AdjustedNormal != Cell.Parse(cellId).Frame.Normal;
    }
}
