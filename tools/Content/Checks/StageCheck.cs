/*
 * Faults builds a game model from a stage row and examines it in two steps. The row, the solid and
 * the arrows are checked first, and only a stage without faults there goes on to PlayFaults, which
 * needs arrows that lie properly on the solid. PlayFaults has to come last also because it takes
 * the arrows off the grid of the model that the other checks read. Trapped then looks for arrows
 * that some order of taps could leave stuck.
 */
using Shared.Database.Game;
using Velmora3DEngine.Core;
using Velmora3DEngine.Data;
using Velmora3DEngine.Define;
using Velmora3DEngine.Logic;
using Velmora3DEngine.Voxel;

namespace Velmora.Content.Checks;

/// <summary>Finds what makes a stage malformed or unfair.</summary>
public static class StageCheck
{
    /// <summary>
    /// An empty list means a sound stage, and MasterCheck selects by that. Each call builds its own
    /// models, so several stages can be checked at the same time. A row that cannot be converted
    /// gives the converter's message as its only fault.
    /// </summary>
    public static List<string> Faults(StageNormalDTO stage)
    {
        try
        {
            var game = StageDataConverter.CreateGameModel(stage, new());
            // The three methods are lazy, and spreading them here runs them to the end, so one
            // call reports the faults of all three together.
            List<string> faults = [.. RowFaults(stage, game), .. SolidFaults(game.Voxel), .. ArrowFaults(game)];
            return faults.Count > 0 ? faults : [.. PlayFaults(stage, game)];
        }
        catch (StageDataException error)
        {
            return [error.Message];
        }
    }

    private static IEnumerable<string> RowFaults(StageNormalDTO stage, Velmora3DGameModel game)
    {
        // A stage without arrows is a fault even where arrow_count is 0 as well.
        if (game.Arrows.Count == 0 || game.Arrows.Count != stage.ArrowCount)
        {
            yield return $"{game.Arrows.Count} arrows can be read, and arrow_count is {stage.ArrowCount}";
        }

        if (game.IsTutorial
            && !ArrowFireabilityModel.IsArrowFireable(game.GetArrow($"arrow_{game.TutorialArrowIndex}"), game.Voxel))
        {
            yield return "the tutorial points at no free arrow";
        }

        if (stage.VoxelsJson is not "" && StageDataConverter.ParseVoxelsJson(stage.VoxelsJson) is null)
        {
            yield return "voxels_json cannot be read";
        }

        (string Column, string Text, int Read)[] lists =
        [
            ("gimmicks_json", stage.GimmicksJson, game.Voxel.Gimmicks.Count),
            ("cornerless_edges_json", stage.CornerlessEdgesJson, game.Voxel.RoundedEdges.Count),
        ];
        foreach (var (column, text, read) in lists)
        {
            // The number of entries in the text is compared with the number that reached the
            // model, so an entry lost on the way shows: 3 in the text and 2 in the model is a
            // fault. Text that is no array gives null, which differs even from 0. Empty text
            // passes.
            if (text is not "" && (StageJson.Parse(text) as object?[])?.Length != read)
            {
                yield return $"{column} cannot be read whole";
            }
        }
    }

    /// <summary>
    /// A gimmick works only on an exposed cell, and a changer also needs an exit direction that can
    /// be parsed. Any type other than these two is reported.
    /// </summary>
    private static IEnumerable<string> SolidFaults(VoxelModel solid) =>
        from gimmick in solid.Gimmicks.Values
        let works = gimmick.Type == GimmickData.PauseType
            || (gimmick.Type == GimmickData.ChangerType && FaceDefs.TryParseDirection(gimmick.ExitDir) is not null)
        where !works || !solid.ExposedFaces.ContainsKey(gimmick.CellId)
        select $"the gimmick on {gimmick.CellId} does nothing";

    private static IEnumerable<string> ArrowFaults(Velmora3DGameModel game) =>
        from arrow in game.Arrows.Values
        let fault = ArrowFault(arrow, game.Voxel)
        where fault is not null
        select $"{arrow.Id} {fault}";

    private static string? ArrowFault(ArrowModel arrow, VoxelModel solid)
    {
        var cells = arrow.AllCellIds;
        // The order of the arms matters, and only the first match is reported. The first arm
        // ensures that there are cells and that all are exposed, so the later ones can take the
        // first and last cell and look up neighbours. Occupancy gives one id for a cell, so of two
        // arrows that share one, at least one finds an id not its own.
        return arrow switch
        {
            _ when cells.Count == 0 || !cells.All(solid.ExposedFaces.ContainsKey) => "does not lie on the solid",
            _ when cells.Distinct().Count() < cells.Count => "overlaps itself",
            _ when cells.Any(cell => solid.Occupancy.Get(cell) != arrow.Id) => "overlaps another arrow",
            _ when !cells.Zip(cells.Skip(1)).All(pair => Touch(solid, pair.First, pair.Second)) => "has a gap",
            _ when PathChecker.ComputeHeadDirFromGraph(cells, solid.SurfaceGraph) is { } ahead
                && ahead != arrow.Direction => "points another way than its body",
            _ when !solid.CanBeSeen(cells[0]) || (arrow.IsDouble && !solid.CanBeSeen(cells[^1])) => "cannot be seen",
            _ => null,
        };
    }

    /// <summary>Whether two cells share a side: on one face, over an outer edge or across an inner one.</summary>
    private static bool Touch(VoxelModel solid, string first, string second)
    {
        var (a, b) = (Cell.Parse(first), Cell.Parse(second));
        // Across an inner edge, both cells face the same empty voxel: one on (0,0,0) facing
        // (0,1,0) and one on (1,1,0) facing (-1,0,0) both reach (0,1,0). Opposite faces can also
        // meet in one voxel, as floor and ceiling of a gap, but they share no side.
        return solid.SurfaceGraph[first].DirectionTo(second) is not null
            || (a.Voxel + a.Normal == b.Voxel + b.Normal && a.Face != b.Face.Opposite());
    }

    private static IEnumerable<string> PlayFaults(StageNormalDTO stage, Velmora3DGameModel game)
    {
        // Each reach is to be worked out on a grid without arrows. The model cannot be played
        // after this, so Playthrough below builds its own from the row.
        foreach (var arrow in game.Arrows.Values)
        {
            game.RemoveArrowFromGrid(arrow);
        }

        var reaches = game.Arrows.Values.Select(arrow => new ArrowReach(arrow, game.Voxel)).ToList();
        foreach (var reach in reaches.Where(reach => reach.HasEndlessWalk))
        {
            yield return $"{reach.Id} walks in circles";
        }

        // One actual game is played first. Only when it clears is the stricter question asked,
        // whether other orders of taps could fail.
        if (!new Playthrough(stage).ClearsInOrder())
        {
            yield return "tapping the first free arrow again and again does not clear it";
        }
        else if (Trapped(reaches) is [_, ..] trapped)
        {
            yield return $"some order of taps may trap {string.Join(", ", trapped.Take(3).Select(reach => reach.Id))}";
        }
    }

    /// <summary>
    /// Takes away each arrow that can leave wherever it and the others have been moved to. When none remains, no order
    /// of taps leads to a dead end.
    /// </summary>
    private static List<ArrowReach> Trapped(List<ArrowReach> reaches)
    {
        var holders = reaches.SelectMany(reach => reach.Footprint, (reach, cell) => (reach, cell))
            .ToLookup(pair => pair.cell, pair => pair.reach);
        var remaining = reaches.ToHashSet();
        // An arrow's own footprint does not hold it up, nor do arrows already taken away, because
        // the function reads the set as it shrinks.
        bool CanLeave(ArrowReach reach) =>
            reach.CanAlwaysLeave(cell => holders[cell].Any(other => other != reach && remaining.Contains(other)));

        // ToList finishes the search before the set is changed. If A waits for B and B for none, B
        // goes in the first pass and A in the second; if they wait for each other, neither goes
        // and both are returned. Each pass removes at least one arrow, so the loop ends.
        while (remaining.Where(CanLeave).ToList() is [_, ..] leaving)
        {
            remaining.ExceptWith(leaving);
        }

        // Selecting from the list instead of returning the set keeps the stage's order, so the
        // three ids in the message are the first ones.
        return [.. reaches.Where(remaining.Contains)];
    }
}
