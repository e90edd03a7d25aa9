/*
 * Checks the shipped master data and the stage generator directly, without starting a game. One
 * test joins the rows of the stage order with figures computed from their stages, to see where
 * each feature turns up; the other generates stages from plans and looks for faults and
 * differences.
 */
using Velmora.Content;
using Velmora.Content.Checks;
using Velmora.Content.Generation;
using Velmora.Content.Planning;
using Velmora.Platform.Content;

namespace Velmora.Game.Tests.Content;

public sealed class ShippedStageTests
{
    [Fact]
    public void Each_feature_arrives_alone_on_an_easy_level_and_matters_often()
    {
        var (game, _) = new MasterFolder(MasterPacker.DefaultFolder).Read();
        var levels = game.StageNormalOrder.Values
            .Select(order => (order, figures: StageFigures.Of(
                game.StageNormal.Values.First(stage => stage.StageId == order.StageId))))
            .ToList();

        Assert.All([Features.Rounded, Features.Double, Features.Pause, Features.Changer], feature =>
        {
            var holding = levels.Where(level => level.figures.Features.HasFlag(feature)).ToList();
            Assert.InRange(holding.Count, 25, levels.Count);
            Assert.InRange(holding[0].order.OrderId, 8, 45);
            // Equality, not HasFlag: a first level that combined this feature with another would
            // fail here.
            Assert.Equal((feature, 0), (holding[0].figures.Features, holding[0].order.CellType));
        });
    }

    [Theory]
    [InlineData(1)]
    [InlineData(39)]
    [InlineData(44)]
    public void A_plan_always_gives_the_same_fair_stage(int level)
    {
        // Levels count from 1 and the list from 0, so level 39 reads index 38.
        var plan = LevelPlan.ReadAll()[level - 1];

        var stage = StageGenerator.Generate(plan)!.Row;

        Assert.Empty(StageCheck.Faults(stage));
        Assert.Equal(stage.ArrowsJson, StageGenerator.Generate(plan)!.Row.ArrowsJson);
    }
}
