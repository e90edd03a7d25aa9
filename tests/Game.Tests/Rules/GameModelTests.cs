/*
 * Plays whole stages through the game model and checks hearts, states and the cells that arrows
 * occupy. Board.Start builds a stage and sets it to Playing; Play fires an arrow and at once
 * reports the end of its bounce or slide, which the model waits for. Tests about the time in
 * between call FireArrow and the completion methods themselves. An arrow is named by its place in
 * the stage text, and a tapped cell by its index from the head.
 */
using Velmora3DEngine.Core;
using Velmora3DEngine.Data;
using Velmora3DEngine.Define;
using static Velmora.Game.Tests.Rules.Board;

namespace Velmora.Game.Tests.Rules;

public sealed class GameModelTests
{
    // Each of the first two runs into the next; the third is free.
    private static readonly string Queue = $"right,#000,{Top(0)}|right,#000,{Top(1)}|right,#000,{Top(2)}";

    [Theory]
    [InlineData(1, "0 2 6 8")]
    [InlineData(2, "1 2 3 4")]
    [InlineData(3, "1 2 3 4 5")]
    [InlineData(27, "0 1 2 3")]
    [InlineData(28, "0 1 2 3 4")]
    public void A_built_in_stage_is_cleared_by_tapping_its_free_arrows(int stageId, string freeAtFirst)
    {
        var game = Start(TestStageData.GetAllStages().Single(pair => pair.Stage.StageId == stageId).Stage);
        // Worked out afresh at each call, since every arrow that leaves may free others.
        List<int> Free() =>
        [
            .. game.Arrows.Values
                .Where(arrow => ArrowFireabilityModel.IsArrowFireable(arrow, game.Voxel))
                .Select(arrow => int.Parse(arrow.Id["arrow_".Length..])),
        ];

        Assert.Equal(freeAtFirst, string.Join(' ', Free()));
        // There are as many taps as arrows, so each tap must remove one. If no arrow were free,
        // Free()[0] would throw and fail the test.
        for (var taps = game.Arrows.Count; taps > 0; taps--)
        {
            game.Play(Free()[0]);
        }

        Assert.Equal(GameStateType.Clear, game.State.CurrentState.Value);
        // Hearts are still full because a free arrow never bounces.
        Assert.Equal(game.MaxHearts, game.Hearts.CurrentValue);
    }

    [Fact]
    public void The_first_built_in_stage_is_failed_by_three_blocked_arrows_and_revived()
    {
        var game = Start(TestStageData.GetAllStages()[0].Stage);

        // Three blocked arrows use up the hearts, so the fourth tap, on arrow 0, comes after the
        // failure and removes nothing: nine remain.
        Array.ForEach([1, 3, 4, 0], arrow => game.Play(arrow));
        // A failed stage does not go back to Playing by a plain state change; it takes Revive.
        game.State.ChangeState(GameStateType.Playing);
        Assert.Equal((GameStateType.Fail, 9), (game.State.CurrentState.Value, game.RemainingArrows.CurrentValue));

        game.State.Revive();
        game.RecoverHearts(5);
        game.Play(0);
        // Five hearts were asked for but three are held, and arrow 0 now leaves.
        Assert.Equal((3, 8), (game.Hearts.CurrentValue, game.RemainingArrows.CurrentValue));
    }

    [Fact]
    public void A_bounce_locks_every_tap_and_fails_the_stage_only_at_its_end()
    {
        var game = Start(Row(3), Queue, hearts: 1);

        // Play would report the end of the bounce at once, so FireArrow is used to stay in the
        // middle of it. Arrow 2 is free, yet its tap is ignored until the bounce is over.
        game.FireArrow("arrow_0");
        game.OnBounceImpact();
        game.FireArrow("arrow_2");
        Assert.Equal((GameStateType.Playing, 3), (game.State.CurrentState.Value, game.Arrows.Count));

        game.OnBounceAnimationComplete("arrow_0");
        Assert.Equal(GameStateType.Fail, game.State.CurrentState.Value);
    }

    [Fact]
    public void A_stage_without_hearts_cannot_be_failed()
    {
        var game = Start(Row(3), Queue, hearts: 0);

        game.Play(0);
        game.Play(1);

        Assert.Equal((GameStateType.Playing, 0), (game.State.CurrentState.Value, game.Hearts.CurrentValue));
    }

    [Fact]
    public void The_last_arrow_is_counted_then_published_then_clears_the_stage()
    {
        var game = Start(Row(3), $"right,#000,{Top(0)}");
        List<string> seen = [];
        // The current value is delivered on subscribing; Skip(1) drops it so that just the changes
        // are listed.
        game.RemainingArrows.Skip(1).Subscribe(count => seen.Add($"{count} left"));
        game.OnArrowFired.Subscribe(_ => seen.Add("fired"));
        game.State.CurrentState.Skip(1).Subscribe(state => seen.Add(state.ToString()));

        game.Play(0);

        Assert.Equal(["0 left", "fired", "Clear"], seen);
    }

    [Fact]
    public void Erasing_the_last_arrow_clears_the_stage()
    {
        var game = Start(Row(3), $"right,#000,{Top(0)}");

        // Removal without a tap has to reach the same end as a shot: count zero and stage cleared.
        game.RemoveArrowById("arrow_0");

        Assert.Equal((GameStateType.Clear, 0), (game.State.CurrentState.Value, game.RemainingArrows.CurrentValue));
    }

    /// <summary>
    /// The tail half starts at the cell count divided by two, rounded down. Of four cells, index 1
    /// belongs to the head and 2 to the tail; of three, index 1 is already tail; a single cell
    /// counts as tail and leaves backwards. A normal arrow ignores the index.
    /// </summary>
    [Theory]
    [InlineData("double", "3,0,0:+y 2,0,0:+y 1,0,0:+y 0,0,0:+y", 1, "3,0,0:+y", ArrowDirection.Right)]
    [InlineData("double", "3,0,0:+y 2,0,0:+y 1,0,0:+y 0,0,0:+y", 2, "0,0,0:+y", ArrowDirection.Left)]
    [InlineData("double", "1,0,0:+y 0,0,0:+y 0,0,0:+z", 1, "0,0,0:+z", ArrowDirection.Down)]
    [InlineData("double", "1,0,0:+y", 0, "1,0,0:+y", ArrowDirection.Left)]
    [InlineData("normal", "1,0,0:+y 0,0,0:+y", 1, "1,0,0:+y", ArrowDirection.Right)]
    public void A_double_arrow_leaves_by_the_half_that_was_tapped(
        string type, string cells, int tapped, string head, ArrowDirection direction)
    {
        var game = Start(Row(4), $"right,#000,{type},{cells}");
        var arrow = game.Arrows["arrow_0"];

        game.Play(0, tapped);

        Assert.Equal((true, head, direction), (arrow.IsRemoved, arrow.HeadCellId, arrow.Direction));
    }

    [Fact]
    public void A_paused_arrow_lies_back_along_its_walk_and_never_stops_there_again()
    {
        var game = Start(Row(8), $"right,#000,{Top(3, 2, 1, 0)}", PausesAt(5));

        game.Play(0);

        Assert.Equal(Top(5, 4, 3, 2), game.CellsOf(0));
        // The occupancy must move with the arrow: cells 0 and 1 are given up and 4 and 5 taken.
        Assert.Equal([2, 3, 4, 5], Enumerable.Range(0, 8).Where(x => game.Voxel.Occupancy.IsOccupied(Top(x))));
        game.Play(0);
        Assert.Empty(game.Arrows);
    }

    [Fact]
    public void A_double_arrow_remembers_only_its_last_pause_cell()
    {
        var game = Start(Row(9), $"right,#000,double,{Top(5, 4, 3)}", PausesAt(1, 7));

        game.Play(0, cell: 0);
        Assert.Equal(Top(7, 6, 5), game.CellsOf(0));

        game.Play(0, cell: 2);
        // Leaving by the tail, the arrow stops with its tail on cell 1, but its cells are still
        // listed from the head and its direction stays Right.
        Assert.Equal((Top(3, 2, 1), ArrowDirection.Right), (game.CellsOf(0), game.Arrows["arrow_0"].Direction));

        // The stop at cell 1 has replaced cell 7 in memory, so the arrow pauses at 7 a second
        // time.
        game.Play(0, cell: 0);
        Assert.Equal(Top(7, 6, 5), game.CellsOf(0));
    }
}
