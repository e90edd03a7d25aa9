/*
 * Plays whole boards through taps, clicks, drags and the wheel, and checks the rules against what
 * is on screen. A test opens its own TestDatabase or TestGame, shows a board, sends input, steps
 * the clock with Until, Run or Step, and then reads the puzzle and the arrow views. The two change
 * at different moments: a fired arrow leaves Puzzle.Arrows with the tap, while its view flies on
 * and is destroyed later. Parameters and player options are set before the board is shown.
 */
using Shared.Database;
using Shared.DebugMenu;
using Velmora.Engine.Audio;
using Velmora3DEngine.Arrow;
using Velmora3DEngine.Core;
using Velmora3DEngine.Data;

namespace Velmora.Game.Tests.Boards;

public sealed class BoardPlayTests
{
    /// <summary>
    /// The rules reach Clear as soon as the last arrow is fired, so views must still exist after
    /// ClearBoard and may only vanish in the wait that follows. Full hearts show that no arrow
    /// bounced on the way.
    /// </summary>
    [Theory]
    [InlineData(12)]
    [InlineData(41)]
    [InlineData(100)]
    public void A_shipped_stage_is_cleared_by_clicks_while_its_last_arrow_still_flies(int stageId)
    {
        using var run = new TestDatabase();
        var stage = DBModel.I.Game.StageNormal.Values.Single(row => row.Id == stageId);
        var board = run.ShowBoard(StageDataConverter.CreateGameModel(stage, new()));

        run.ClearBoard();
        Assert.Equal(GameStateType.Clear, board.Puzzle.State.CurrentState.Value);
        Assert.Equal(board.Puzzle.MaxHearts, board.Puzzle.Hearts.CurrentValue);
        Assert.NotEmpty(board.Owner.GetInChildren<ArrowVM>());
        run.Until(() => !board.Owner.GetInChildren<ArrowVM>().Any());
    }

    /// <summary>
    /// Arrow_0 starts at x 0 and runs right into arrow_1 at x 4, with three free cells between
    /// them. Nothing lies above arrow_1, yet the count stays at 2 after its tap, so it is not fired
    /// while arrow_0 is on its way to it. The heart goes at the impact, before the bounce has
    /// ended.
    /// </summary>
    [Fact]
    public void Only_the_first_bounce_costs_a_heart_and_it_does_so_on_impact()
    {
        using var run = new TestDatabase();
        var board = run.ShowBoard(Showcase.Box("right,#000,0,3,6:+z", "up,#000,4,3,6:+z"));
        var (puzzle, arrow) = (board.Puzzle, board.ArrowVMs["arrow_0"]);

        run.TapArrow("arrow_0");
        run.TapArrow("arrow_1");
        Assert.Equal((3, 2), (puzzle.Hearts.CurrentValue, puzzle.Arrows.Count));

        run.Until(() => puzzle.Hearts.CurrentValue == 2);
        run.Until(() => !puzzle.IsArrowBouncing("arrow_0"));
        Assert.NotEqual(arrow.OriginalColor, arrow.BaseColor);

        // The second tap bounces in full again, but the hearts stay at 2 because this arrow has
        // already cost one.
        run.TapArrow("arrow_0");
        Assert.True(puzzle.IsArrowBouncing("arrow_0"));
        run.Until(() => !puzzle.IsArrowBouncing("arrow_0"));
        Assert.Equal(2, puzzle.Hearts.CurrentValue);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(31)]
    public void A_stage_opens_at_its_own_camera_radius_and_the_wheel_still_zooms(int level)
    {
        using var game = TestGame.Start(stage: level);
        var (camera, puzzle) = (game.Board.Camera, game.Puzzle);
        // Measured from the point the camera looks at, which lies on the vertical axis at
        // CameraTargetY, not from the origin. It is a local function, so it reads the camera's
        // current position at each call.
        float Distance() => Vector3.Distance(camera.Transform.Position, new(0, puzzle.CameraTargetY, 0));
        Assert.Equal(puzzle.CameraRadius, Distance(), 0.001f);

        game.BeginStage();
        game.Runtime.Input.FeedWheel(2);
        game.Step();
        Assert.InRange(Distance(), 1f, puzzle.CameraRadius - 0.5f);
    }

    /// <summary>
    /// The seconds hold for speed 1. In the first case a lone arrow leaves the board; in the second
    /// the blocker is in the next cell, x 1; in the third it is at x 5, four free cells away.
    /// </summary>
    [Theory]
    [InlineData("right,#000,2,3,6:+z 1,3,6:+z 0,3,6:+z", 35 * 0.067f * 0.5f)]
    [InlineData("right,#000,0,3,6:+z|up,#000,1,3,6:+z", 0.301f)]
    [InlineData("right,#000,0,3,6:+z|up,#000,5,3,6:+z", 0.93f)]
    public void A_move_takes_its_time_scaled_by_the_speed_and_the_zoom(string arrows, float seconds)
    {
        using var run = new TestDatabase();
        run.SetParameter("ingame_arrow_speed_scale", 0.25f);
        var board = run.ShowBoard(Showcase.Box(arrows));
        var arrow = board.ArrowVMs["arrow_0"];
        // With the camera 18 from the origin the speed is 0.25, so the bounce of 0.301 seconds
        // takes 1.204. A camera twice as far away doubles the speed and halves that time.
        var speed = 0.25f * board.Camera.Transform.Position.Length() / 18;

        run.TapArrow("arrow_0");
        var start = Time.Now;
        // The lone arrow leaves Puzzle.Arrows with the tap, so its end is the destruction of its
        // view. A blocked arrow stays in the count, so its end is the end of the bounce.
        run.Until(() => board.Puzzle.Arrows.Count == 0 ? arrow.IsDestroyed : !board.Puzzle.IsArrowBouncing("arrow_0"));
        Assert.Equal(seconds / speed, Time.Now - start, 1.5 * TestRuntime.FrameTime);
    }

    [Fact]
    public void A_paused_arrow_is_tapped_again_where_it_now_lies()
    {
        using var run = new TestDatabase();
        var board = run.ShowBoard(Showcase.Step());

        // The head starts at 2,1,6:+z and the pause cell is 4,1,6:+z, so it stops two cells
        // further on. Tapping by id afterwards works only if the view has moved along with the
        // rules.
        run.TapArrow("arrow_7");
        run.Until(() => !board.Puzzle.IsArrowBouncing("arrow_7"));
        Assert.Equal("4,1,6:+z", board.ArrowVMs["arrow_7"].Cells[0].Cell.ToId());

        run.TapArrow("arrow_7");
        Assert.DoesNotContain("arrow_7", board.Puzzle.Arrows.Keys);
    }

    [Fact]
    public void An_arrow_in_flight_does_not_turn_with_the_solid()
    {
        using var run = new TestDatabase();
        var board = run.ShowBoard(Showcase.Box("right,#000,2,3,6:+z", "up,#000,1,1,6:+z"));
        var arrow = board.ArrowVMs["arrow_0"].Transform;
        var point = run.TurnToArrow("arrow_0");
        // Both values are read after TurnToArrow, so that any turning it does is already over. The
        // point (1, 1, 1) is used because a turn about the arrow's own origin would leave the
        // origin where it is.
        var (before, turn) = (arrow.TransformPoint(Vector3.One), board.StagePivot.Rotation);

        run.Click(point);
        run.Drag(new(100, 200), new(400, 200));
        Assert.NotEqual(turn, board.StagePivot.Rotation);
        Assert.Equal(0, Vector3.Distance(before, arrow.TransformPoint(Vector3.One)), 1e-4f);
    }

    [Fact]
    public void A_board_destroyed_during_a_bounce_tells_the_rules_no_more()
    {
        using var run = new TestDatabase();
        var board = run.ShowBoard(Showcase.Box("right,#000,0,3,6:+z", "up,#000,5,3,6:+z"));

        run.TapArrow("arrow_0");
        // The arrow is still on its way to the blocker at x 5, so no heart has been lost yet. An
        // impact reported during the next two seconds would lower the hearts to 2.
        board.Owner.Destroy();
        run.Run(2);
        Assert.Equal(3, board.Puzzle.Hearts.CurrentValue);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Firing_sounds_only_while_effects_are_on(bool isOn)
    {
        using var run = new TestDatabase();
        run.SetParameter("ingame_se_arrow_fire", -1f);
        DBModel.I.Player.PlayerOption.Value.EnableSe = isOn;
        var board = run.ShowBoard(Showcase.Box("right,#000,2,3,6:+z"));

        run.TapArrow("arrow_0");
        Assert.Equal(isOn, board.Owner.GetInChildren<SoundSource>().Any(source => source.IsPlaying));
    }

    [Fact]
    public void Auto_clear_outlasts_a_restart_and_fires_a_double_arrow_from_its_free_end()
    {
        using var run = new TestDatabase();
        run.ShowBoard(Showcase.Box("right,#000,2,3,6:+z")).Debug_SetAutoClear(true, intervalMs: 10);
        run.Restart();
        // The interval of 10 ms that was asked for reads back as 50 after the restart.
        Assert.Equal(50, DebugService.InGameAutoClearIntervalMs);

        // Arrow_0 at x 5 faces left and arrow_1 at x 3 faces right, so they block each other. Only
        // the other end of the double arrow, at x 2, has a free way out. Two shots 50 ms apart fit
        // into the 0.2 seconds, and full hearts rule out a trial bounce.
        var board = run.ShowBoard(Showcase.Box("left,#000,5,3,6:+z", "right,#000,double,3,3,6:+z 2,3,6:+z"));
        run.Until(() => board.Puzzle.State.CurrentState.Value == GameStateType.Clear, seconds: 0.2f);
        Assert.Equal(3, board.Puzzle.Hearts.CurrentValue);
        Assert.False(board.Debug_IsAutoClearEnabled);
    }
}
