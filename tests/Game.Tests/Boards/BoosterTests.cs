/*
 * Checks the eraser and the hint: which arrow they act on, when the payment callback runs, and
 * when the player gets the board back. UseBooster puts the board into target selection for the
 * eraser, and the next tap then picks the victim instead of firing it. The effect runs over
 * several frames, so the tests wait for the callback, the state or the end of
 * IsTargetSelectionMode. CanTurn probes with a real drag whether the board takes input.
 */
using Velmora3DEngine.Booster;
using Velmora3DEngine.Core;
using Velmora3DEngine.Define;

namespace Velmora.Game.Tests.Boards;

public sealed class BoosterTests
{
    /// <summary>
    /// Six cells in the row y 1, head first at x 5. The length keeps the eraser busy for about a
    /// second, which leaves time to disturb it.
    /// </summary>
    private const string LongArrow = "right,#000,5,1,6:+z 4,1,6:+z 3,1,6:+z 2,1,6:+z 1,1,6:+z 0,1,6:+z";
    /// <summary>
    /// Faces right at x 0 while Blocker faces left at x 4 in the same row, so neither can leave
    /// until one of them is erased.
    /// </summary>
    private const string Blocked = "right,#000,0,4,6:+z";
    private const string Blocker = "left,#000,4,4,6:+z";

    [Fact]
    public void The_eraser_takes_one_blocked_arrow_and_is_paid_for_when_it_has_gone()
    {
        using var run = new TestDatabase();
        var board = run.ShowBoard(Showcase.Box(Blocked, Blocker));
        var paid = 0;
        run.Await(board.UseBooster(BoosterType.Eraser, () => paid++));

        run.TapArrow("arrow_0");
        // Once an arrow has been picked, neither a cancel nor a tap on another arrow may change
        // the choice. The mode stays on and nothing is paid until the eraser has finished.
        board.CancelTargetSelection();
        board.HandleArrowTap("arrow_1", 0);
        Assert.Equal((0, true), (paid, board.IsTargetSelectionMode));

        run.Until(() => paid == 1);
        Assert.Equal(["arrow_1"], board.Puzzle.Arrows.Keys);
        run.ClearBoard();
        Assert.Equal((1, 3), (paid, board.Puzzle.Hearts.CurrentValue));
    }

    [Fact]
    public void A_cancelled_eraser_costs_nothing_and_taps_fire_again()
    {
        using var run = new TestDatabase();
        var board = run.ShowBoard(Showcase.Box(LongArrow));
        using var cancelled = board.OnTargetSelectionCancelled.ToLiveList();
        run.Await(board.UseBooster(BoosterType.Eraser, () => Assert.Fail("It was paid for.")));

        board.CancelTargetSelection();
        run.TapArrow("arrow_0");
        Assert.Single(cancelled);
        // Read straight after the tap, with no wait: the arrow was fired, not erased, and the
        // payment callback would have failed the test.
        Assert.Empty(board.Puzzle.Arrows);
    }

    [Fact]
    public void The_eraser_stands_outside_the_mirrored_solid_and_moves_five_cells_a_second()
    {
        using var run = new TestDatabase();
        var board = run.ShowBoard(Showcase.Box(LongArrow));
        run.Await(board.UseBooster(BoosterType.Eraser, null));

        run.TapArrow("arrow_0");
        run.Run(0.6f);
        var eraser = run.Runtime.Scenes.Find<EraserBoosterView>()!.Transform;
        var onBoard = board.StagePivot.InverseTransformPoint(eraser.Position);
        // At five cells a second, 0.6 seconds take the eraser from x 5 to x 2. Seen from the box
        // centre (3, 2.5, 3) that is x -1 and y -1.5. The outer cells lie at z 3, so 4 is one cell
        // outside them.
        Assert.Equal(0, Vector3.Distance(new(-1, -1.5f, 4), onBoard), 0.2f);
        Assert.Equal(1, board.StagePivot.InverseTransformVector(eraser.Up).Z, 1e-3f);
        // Six cells are five steps, or one second in all. About 0.4 seconds are left, and the
        // limit allows a little more.
        run.Until(() => board.Puzzle.State.CurrentState.Value == GameStateType.Clear, seconds: 0.45f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Input_follows_the_state_when_the_stage_fails_under_the_eraser(bool isRevived)
    {
        using var run = new TestDatabase();
        var board = run.ShowBoard(Showcase.Box(Blocked, Blocker, LongArrow));
        var state = board.Puzzle.State;
        // Two impacts leave one of the three hearts. The bounce of arrow_0 takes the last one
        // while the eraser is still at work on arrow_2, the long arrow.
        board.Puzzle.OnBounceImpact();
        board.Puzzle.OnBounceImpact();
        run.TapArrow("arrow_0");
        run.Await(board.UseBooster(BoosterType.Eraser, null));
        run.TapArrow("arrow_2");

        run.Until(() => state.CurrentState.Value == GameStateType.Fail);
        if (isRevived)
        {
            state.Revive();
        }

        // Even after a revive the board stays locked until the eraser has finished. From then on
        // the state alone decides.
        Assert.False(CanTurn(run));
        run.Until(() => !board.IsTargetSelectionMode);
        Assert.Equal(isRevived, CanTurn(run));
    }

    [Fact]
    public void An_effect_that_breaks_off_still_hands_the_board_back()
    {
        using var run = new TestDatabase();
        var board = run.ShowBoard(Showcase.Box(LongArrow, Blocked));
        run.Await(board.UseBooster(BoosterType.Eraser, null));
        run.TapArrow("arrow_0");

        board.ArrowVMs["arrow_0"].Owner.Destroy();
        // Erasing the whole arrow would take about a second, so ending within 0.2 shows that the
        // loss of the view itself released the board.
        run.Until(() => !board.IsTargetSelectionMode, seconds: 0.2f);
        run.ClearBoard();
        Assert.Equal(GameStateType.Clear, board.Puzzle.State.CurrentState.Value);
    }

    [Fact]
    public void A_hint_turns_the_free_arrow_to_the_player_and_is_free_of_charge_without_one()
    {
        using var run = new TestDatabase();
        // The free arrow lies on the back, z 0, while the other two block each other in front. The
        // click below can only hit it once the hint has turned the solid.
        var board = run.ShowBoard(Showcase.Box(Blocked, Blocker, "up,#000,3,3,0:-z"));
        var (free, paid) = (board.ArrowVMs["arrow_2"], 0);

        run.Await(board.UseBooster(BoosterType.Hint, () => paid++));
        Assert.Equal(Velmora3DConst.HINT_ARROW_COLOR, free.BaseColor);
        run.Click(board.Camera.WorldToScreenPoint(free.GetEraserPositionAtProgress(0)).XY());
        Assert.Equal(2, board.Puzzle.Arrows.Count);

        run.Await(board.UseBooster(BoosterType.Hint, () => paid++));
        // With no free arrow left, the second hint must not be paid for. The two seconds give a
        // late charge time to show up.
        run.Run(2);
        Assert.Equal(1, paid);
    }

    [Fact]
    public void Only_the_latest_hint_is_lit_and_only_until_an_arrow_is_fired()
    {
        using var run = new TestDatabase();
        var board = run.ShowBoard(Showcase.Box([.. Enumerable.Range(0, 7).Select(x => $"up,#000,{x},3,6:+z")]));
        // The arrows are created black, so any other base colour counts as lit. The query runs
        // anew whenever it is read.
        IEnumerable<string> Lit() => board.ArrowVMs.Keys.Where(id => board.ArrowVMs[id].BaseColor != Color.Black);

        for (var i = 0; i < 5; i++)
        {
            board.ApplyLegacyHint();
            Assert.Single(Lit());
        }

        board.HandleArrowTap(board.ArrowVMs.Keys.Except(Lit()).First(), 0);
        Assert.Empty(Lit());
    }

    /// <summary>
    /// The probe is a real drag, so it leaves the solid turned whenever it returns true.
    /// </summary>
    private static bool CanTurn(TestRuntime run)
    {
        var before = run.Board.StagePivot.Rotation;
        run.Drag(new(100, 200), new(200, 200), frames: 2);
        return run.Board.StagePivot.Rotation != before;
    }
}
