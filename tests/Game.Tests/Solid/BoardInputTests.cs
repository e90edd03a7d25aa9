/*
 * Feeds mouse, wheel and touch input to a 4×4×4 solid and checks taps, turning, zooming and the
 * animated turn. NewStage gives each test its own SolidStage, which records tapped areas in Tapped
 * and exposes the pivot, orbit and camera. Input is given in screen pixels, and OnScreen converts
 * points of the solid to match. Results show once the stage has stepped.
 */
using Velmora.Engine.Controls;
using Velmora.Engine.UI.Theme;
using Velmora3DEngine.Voxel;

namespace Velmora.Game.Tests.Solid;

public sealed class BoardInputTests
{
    /// <summary>
    /// The solid reaches to z = 2, so this point floats 0.008 in front of the face towards the
    /// camera.
    /// </summary>
    private static readonly Vector3 Front = new(0, 0, 2.008f);
    private static readonly Vector2 Middle = new(320, 568);

    /// <summary>
    /// 7.9 pixels with 0.25 seconds still taps, while 8 pixels or 0.3 seconds alone is too much.
    /// </summary>
    [Theory]
    [InlineData(7.9f, 0.25f, true)]
    [InlineData(8f, 0f, false)]
    [InlineData(0f, 0.3f, false)]
    public void A_tap_is_short_and_still(float pixels, float seconds, bool taps)
    {
        using var stage = NewStage();
        stage.AddHitArea("a", Front, Vector3.UnitZ);

        stage.Run.Mouse(PointerPhase.Began, Middle);
        stage.Run.Run(seconds);
        stage.Run.Mouse(PointerPhase.Ended, Middle + new Vector2(pixels, 0));

        Assert.Equal(taps, stage.Tapped.Count == 1);
        Assert.Equal(Quaternion.Identity, stage.Pivot.Rotation);
    }

    [Fact]
    public void A_tap_picks_the_nearest_area_on_screen_that_faces_the_camera_before_the_solid()
    {
        using var stage = NewStage();
        stage.AddHitArea("left", Front - Vector3.UnitX / 2, Vector3.UnitZ);
        stage.AddHitArea("right", Front + Vector3.UnitX / 2, Vector3.UnitZ);
        // These two decoys lie near the click points on screen, so picking by screen distance
        // alone would choose them.
        stage.AddHitArea("behind the solid", new Vector3(0.25f, 0, -3), Vector3.UnitZ);
        stage.AddHitArea("turned away", new Vector3(-0.2f, 0, 3), -Vector3.UnitZ);

        stage.Run.Click(stage.OnScreen(Front + Vector3.UnitX * 0.2f));
        stage.Run.Click(stage.OnScreen(Front - Vector3.UnitX * 0.2f));
        // Still on the solid's front, but too far from the areas to pick one.
        stage.Run.Click(stage.OnScreen(Front + Vector3.UnitY * 1.5f));
        stage.Input.SetArrowTapEnabled(false);
        stage.Run.Click(Middle);

        Assert.Equal(["right", "left"], stage.Tapped);
    }

    [Theory]
    [InlineData(100, 0)]
    [InlineData(0, -100)]
    public void The_near_side_follows_a_drag_and_coasts_to_a_stop(float x, float y)
    {
        using var stage = NewStage();
        stage.Run.Drag(Middle, Middle + new Vector2(x, y));
        var atRelease = stage.TurnInRadians;
        stage.Run.Run(0.25f);
        var atRest = stage.TurnInRadians;
        stage.Run.Run(0.25f);

        var moved = (stage.OnScreen(Front) - Middle).Normalized();
        Assert.InRange(Vector2.Distance(new Vector2(x, y) / 100, moved), 0, 1e-3f);
        Assert.InRange(atRelease, 0.399f, 0.44f);
        // At 0.004 radians per pixel the drag makes 0.4, and coasting adds 0.22, so the turn rests
        // at 0.62. Coasting does not count as drag distance.
        Assert.Equal(0.4f + 10 * 0.004f * 5.5f, atRest, 0.005f);
        Assert.Equal(atRest, stage.TurnInRadians);
        Assert.Equal(100, stage.Input.CumulativeDragDistance, 0.01f);
    }

    [Fact]
    public void A_press_on_the_UI_never_turns_the_board_even_after_a_missed_release()
    {
        using var stage = NewStage();
        stage.Run.Mouse(PointerPhase.Began, new Vector2(50));
        stage.Input.SetInputEnabled(false);
        // Input is off, so this release goes unseen. The next drag starts on the button and must
        // not continue the old press.
        stage.Run.Mouse(PointerPhase.Ended, new Vector2(50));
        stage.Input.SetInputEnabled(true);
        stage.Run.Show(Kit.Button("Hint", Tone.Go));

        stage.Run.Drag(Middle, Middle + new Vector2(100, 0));

        Assert.Equal(Quaternion.Identity, stage.Pivot.Rotation);
    }

    [Fact]
    public void The_wheel_zooms_within_limits()
    {
        using var stage = NewStage();
        // The inputs build on one another: two notches give 17, 100 more stop at 6.3, and 500 back
        // stop at 45.
        float[] radii = [.. ((int[])[2, 100, -500]).Select(notches =>
        {
            stage.Run.Runtime.Input.FeedWheel(notches);
            stage.Run.Step();
            return MathF.Round(stage.Camera.Transform.Position.Length(), 3);
        })];

        Assert.Equal([17, 6.3f, 45], radii);
    }

    [Fact]
    public void A_pinch_zooms_and_its_last_finger_never_taps()
    {
        using var stage = NewStage();
        stage.AddHitArea("a", Front, Vector3.UnitZ);

        Touch(0, PointerPhase.Began, 0);
        Touch(1, PointerPhase.Began, 50);
        Touch(1, PointerPhase.Moved, 150);
        Touch(1, PointerPhase.Ended, 150);
        stage.Run.Step();
        Touch(0, PointerPhase.Ended, 0);

        // The fingers spread from 50 to 150 pixels, hence 100. Finger 0 never moved, yet its
        // release must not count as a tap.
        Assert.Equal((16, 100), (stage.Orbit.Radius, stage.Input.CumulativePinchDistance));
        Assert.Empty(stage.Tapped);

        Touch(0, PointerPhase.Began, 0);
        Touch(0, PointerPhase.Ended, 0);
        Assert.Single(stage.Tapped);

        void Touch(int finger, PointerPhase phase, float right)
        {
            stage.Run.Runtime.Input.FeedPointer(finger, phase, Middle + new Vector2(right, 0));
            stage.Run.Step();
        }
    }

    [Fact]
    public void An_animated_turn_eases_out_and_ends_exactly_on_its_target()
    {
        using var stage = NewStage();
        // RadToDeg degrees make one radian, so TurnInRadians reads as the share of the turn done.
        var target = Rotation.Around(Vector3.UnitY, Mathf.RadToDeg);
        stage.Run.Step();
        var turn = stage.Orbit.AnimatePivotRotation(target, 0.5f, CancellationToken.None);

        stage.Run.Step(14);
        // A cubic ease-out has covered 1 - 0.5³ = 0.875 at half time.
        Assert.Equal(0.875f, stage.TurnInRadians, 0.03f);
        stage.Run.Await(turn, seconds: 0.3f);
        Assert.Equal(target, stage.Pivot.Rotation);
    }

    private static SolidStage NewStage() => new(new VoxelModel(4, 4, 4));
}
