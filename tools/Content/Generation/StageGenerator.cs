using Shared.Database.Game;
using Velmora.Content.Checks;
using Velmora.Content.Planning;
using Velmora3DEngine.Define;
using Velmora3DEngine.Voxel;

namespace Velmora.Content.Generation;

/// <summary>Makes the stage of a plan. The same plan always gives the same stage.</summary>
public static class StageGenerator
{
    private const int Seed = 7919;
    private const int MostAttempts = 60;
    private const int AttemptsToCompare = 6;

    /// <summary>Of a few stages that meet the plan, the fullest and liveliest; null when none meets it.</summary>
    public static Stage? Generate(LevelPlan plan)
    {
        var random = new Random(Seed * plan.Level);
        var bare = plan.Solid.ToModel([], []);
        var edges = plan.Features.HasFlag(Features.Rounded) ? EdgeRounder.Choose(bare, random) : [];
        var cells = bare.ExposedFaces.Keys
            .Where(cell => plan.Lesson == Lesson.Tap ? IsInOpeningView(cell) : bare.CanBeSeen(cell))
            .ToList();
        return Enumerable.Range(0, MostAttempts)
            .Select(_ => Build(plan, edges, cells, random))
            .Select(row => new Stage(row, StageFigures.Of(row)))
            .Where(stage => stage.Figures.Features == plan.Features)
            .Where(stage => stage.Figures.Rounds >= plan.Difficulty.LeastRounds)
            .Take(AttemptsToCompare)
            .MaxBy(stage => stage.Figures.Coverage + (float)stage.Figures.FeatureMoves / stage.Figures.Arrows);
    }

    private static StageNormalDTO Build(LevelPlan plan, List<RoundedEdge> edges, List<string> cells, Random random)
    {
        var rounded = plan.Solid.ToModel([], edges);
        var gimmicks = GimmickPlacer.Place(rounded, cells.Except(Terrain.CurvedCells(rounded)), plan.Features, random);
        var terrain = new Terrain(plan.Solid.ToModel(gimmicks, edges), cells);
        var layer = new ArrowLayer(terrain, plan.Difficulty, random);

        // A head on the very edge can never be blocked, so such arrows only get what the others leave.
        layer.Cover(route => route.Way.Length > 0);

        // A gimmick that no arrow meets is only clutter.
        var idle = gimmicks.Where(gimmick => terrain.Sites[gimmick.CellId].Passers.Count == 0).ToList();
        idle.ForEach(gimmick => terrain.Sites[gimmick.CellId].IsVacant = true);
        layer.FillGaps();
        layer.Cover(route => route.Way.Length == 0);
        layer.FillGaps();
        if (plan.Features.HasFlag(Features.Double))
        {
            layer.AddSecondHeads();
        }

        return StageRows.For(plan, layer.Arrows, gimmicks.Except(idle), edges, random);
    }

    private static bool IsInOpeningView(string cell) =>
        Cell.Parse(cell).Face is CubeFaceType.PosX or CubeFaceType.PosY or CubeFaceType.PosZ;

    /// <summary>A generated row, and how it plays.</summary>
    public sealed record Stage(StageNormalDTO Row, StageFigures Figures);
}
