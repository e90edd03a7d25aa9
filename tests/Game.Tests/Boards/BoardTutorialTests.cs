/*
 * Checks the lessons laid over a board: the pointing finger, the drag and zoom hints, and the list
 * of gimmicks still to be explained. Lesson builds a two-arrow board with the wanted lesson
 * switched on, and Finger looks up the view in the running scenes. The gimmick test needs no board
 * and talks to GimmickTutorialService directly.
 */
using Velmora.Engine.UI;
using Velmora3DEngine.Core;
using Velmora3DEngine.Tutorial;
using static Velmora3DEngine.Tutorial.GimmickTutorialType;

namespace Velmora.Game.Tests.Boards;

public sealed class BoardTutorialTests
{
    [Theory]
    [InlineData(640, 1136)]
    [InlineData(1900, 1000)]
    public void The_finger_points_where_a_click_fires_the_arrow_and_then_goes(int width, int height)
    {
        using var run = new TestDatabase();
        run.Runtime.ScreenSize = new(width, height);
        var board = run.ShowBoard(Lesson(tutorialArrow: 1));
        run.Run(0.25f);

        // The click goes to the finger's own picture, so the test fails if the finger is misplaced
        // on a tall or a wide screen. Only arrow_0 may be left, since the lesson is about arrow_1.
        run.Click(Finger(run)!.Owner.GetInChildren<Image>().Single().Transform.Position.XY());
        Assert.Equal(["arrow_0"], board.Puzzle.Arrows.Keys);
        Assert.Null(Finger(run));
    }

    /// <summary>
    /// The limit lies between 44 and 46 degrees of turn, here about a slanted axis.
    /// </summary>
    [Theory]
    [InlineData(44, true)]
    [InlineData(46, false)]
    public void The_finger_goes_once_the_solid_has_been_turned_well_away(float degrees, bool stays)
    {
        using var run = new TestDatabase();
        run.ShowBoard(Lesson(tutorialArrow: 1)).StagePivot.Rotation = Rotation.Around(Vector3.One, degrees);

        run.Step();
        Assert.Equal(stays, Finger(run) is not null);
    }

    [Fact]
    public void Arrows_wait_until_the_player_has_both_dragged_and_zoomed_and_a_revive_teaches_nothing_again()
    {
        using var run = new TestDatabase();
        var puzzle = run.ShowBoard(Lesson(teachesGestures: true)).Puzzle;

        run.Drag(new(20, 300), new(620, 300));
        run.Run(0.3f);
        // The drag is done but the zoom is not, so this tap must leave both arrows in place.
        run.TapArrow("arrow_0");
        Assert.Equal((false, true, 2), (run.Shows("Drag to turn"), run.Shows("Scroll to zoom"), puzzle.Arrows.Count));

        run.Runtime.Input.FeedWheel(4);
        run.Step();
        puzzle.State.ChangeState(GameStateType.Fail);
        puzzle.State.Revive();
        Assert.False(run.Shows("Scroll to zoom"));
        run.ClearBoard();
    }

    [Fact]
    public void Each_gimmick_is_explained_once_in_a_fixed_order()
    {
        using var run = new TestDatabase();
        // The repeated changer gives one entry and "Pause" gives none. The result follows the
        // service's order, not that of the list passed in.
        List<GimmickTutorialType> Due() =>
            GimmickTutorialService.I.GetTutorialsToShow(["changer", "Pause", "changer"], true, true);

        run.SetParameter(GimmickTutorialService.EnableGimmickTutorialKey, false);
        Assert.Empty(Due());

        run.SetParameter(GimmickTutorialService.EnableGimmickTutorialKey, true);
        GimmickTutorialService.I.MarkAsShown(Cornerless);
        GimmickTutorialService.I.MarkAsShown(Changer);
        // What was marked as shown must outlast a restart, which leaves only DoubleArrow due.
        run.Restart();
        Assert.Equal([DoubleArrow], Due());

        GimmickTutorialService.I.Debug_ResetAll();
        Assert.Equal([Changer, Cornerless, DoubleArrow], Due());
    }

    /// <summary>
    /// Gives null when no finger is shown and throws when there are two, so a doubled finger fails
    /// the test as well.
    /// </summary>
    private static TutorialFingerView? Finger(TestRuntime run) =>
        run.Runtime.Scenes.FindAll<TutorialFingerView>().SingleOrDefault();

    /// <summary>
    /// The arrows stand in columns 1 and 5 and both point up, so neither blocks the other and any
    /// order of taps clears the board.
    /// </summary>
    private static Velmora3DGameModel Lesson(int tutorialArrow = -1, bool teachesGestures = false)
    {
        var box = Showcase.Box("up,#000,1,3,6:+z 1,2,6:+z", "up,#000,5,3,6:+z 5,2,6:+z");
        return new(box.Voxel, box.Arrows.Values, maxHearts: 3)
        {
            CameraRadius = box.CameraRadius,
            TutorialArrowIndex = tutorialArrow,
            IsSwipeTutorial = teachesGestures,
            IsPinchTutorial = teachesGestures,
        };
    }
}
