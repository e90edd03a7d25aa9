using Velmora.Engine.Controls;
using Velmora.Engine.Physics;
using Velmora.Engine.UI.Theme;
using Velmora3DEngine.Controls;
using Velmora3DEngine.Voxel;

namespace Velmora.Game.Tests.Solid;

public sealed class BoardInputTests : IDisposable
{
    private static readonly Vector3 Front = new(0, 0, 2.008f);
    private static readonly Vector2 Middle = new(320, 568);

    private readonly SolidStage _stage = new(new VoxelModel(4, 4, 4));
    private readonly List<string> _tapped = [];

    public BoardInputTests() => _stage.Input.OnArrowTapped.Subscribe(tap => _tapped.Add(tap.ArrowId));

    private TestRuntime Run => _stage.Run;

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(7.9f, 0.25f, true)]
    [InlineData(8f, 0f, false)]
    [InlineData(0f, 0.3f, false)]
    public void A_tap_is_short_and_still(float pixels, float seconds, bool taps)
    {
        AddHitArea("a", Front, Vector3.UnitZ);

        Run.Mouse(PointerPhase.Began, Middle);
        Run.Run(seconds);
        Run.Mouse(PointerPhase.Ended, Middle + new Vector2(pixels, 0));

        Assert.Equal(taps, _tapped.Count == 1);
        Assert.Equal(Quaternion.Identity, _stage.Pivot.Rotation);
    }

    [Fact]
    public void A_tap_picks_the_nearest_area_on_screen_that_faces_the_camera_before_the_solid()
    {
        AddHitArea("left", Front - Vector3.UnitX / 2, Vector3.UnitZ);
        AddHitArea("right", Front + Vector3.UnitX / 2, Vector3.UnitZ);
        AddHitArea("behind the solid", new Vector3(0.25f, 0, -3), Vector3.UnitZ);
        AddHitArea("turned away", new Vector3(-0.2f, 0, 3), -Vector3.UnitZ);

        Run.Click(_stage.OnScreen(Front + Vector3.UnitX * 0.2f));
        Run.Click(_stage.OnScreen(Front - Vector3.UnitX * 0.2f));
        Run.Click(_stage.OnScreen(Front + Vector3.UnitY * 1.5f));
        _stage.Input.SetArrowTapEnabled(false);
        Run.Click(Middle);

        Assert.Equal(["right", "left"], _tapped);
    }

    [Theory]
    [InlineData(100, 0)]
    [InlineData(0, -100)]
    public void The_near_side_follows_a_drag_and_coasts_to_a_stop(float x, float y)
    {
        Run.Drag(Middle, Middle + new Vector2(x, y));
        var atRelease = TurnInRadians();
        Run.Run(0.25f);
        var atRest = TurnInRadians();
        Run.Run(0.25f);

        var moved = (_stage.OnScreen(Front) - Middle).Normalized();
        Assert.InRange(Vector2.Distance(new Vector2(x, y) / 100, moved), 0, 1e-3f);
        Assert.InRange(atRelease, 0.399f, 0.44f);
        Assert.Equal(0.4f + 10 * 0.004f * 5.5f, atRest, 0.005f);
        Assert.Equal(atRest, TurnInRadians());
        Assert.Equal(100, _stage.Input.CumulativeDragDistance, 0.01f);
    }

    [Fact]
    public void A_press_on_the_UI_never_turns_the_board_even_after_a_missed_release()
    {
        Run.Mouse(PointerPhase.Began, new Vector2(50));
        _stage.Input.SetInputEnabled(false);
        Run.Mouse(PointerPhase.Ended, new Vector2(50));
        _stage.Input.SetInputEnabled(true);
        Run.Show(Kit.Button("Hint", Tone.Go));

        Run.Drag(Middle, Middle + new Vector2(100, 0));

        Assert.Equal(Quaternion.Identity, _stage.Pivot.Rotation);
    }

    [Fact]
    public void The_wheel_zooms_within_limits()
    {
        float[] radii = [.. ((int[])[2, 100, -500]).Select(notches =>
        {
            Run.Runtime.Input.FeedWheel(notches);
            Run.Step();
            return MathF.Round(_stage.Camera.Transform.Position.Length(), 3);
        })];

        Assert.Equal([17, 6.3f, 45], radii);
    }

    [Fact]
    public void A_pinch_zooms_and_its_last_finger_never_taps()
    {
        AddHitArea("a", Front, Vector3.UnitZ);

        Touch(0, PointerPhase.Began, 0);
        Touch(1, PointerPhase.Began, 50);
        Touch(1, PointerPhase.Moved, 150);
        Touch(1, PointerPhase.Ended, 150);
        Run.Step();
        Touch(0, PointerPhase.Ended, 0);

        Assert.Equal((16, 100), (_stage.Orbit.Radius, _stage.Input.CumulativePinchDistance));
        Assert.Empty(_tapped);

        Touch(0, PointerPhase.Began, 0);
        Touch(0, PointerPhase.Ended, 0);
        Assert.Single(_tapped);

        void Touch(int finger, PointerPhase phase, float right)
        {
            Run.Runtime.Input.FeedPointer(finger, phase, Middle + new Vector2(right, 0));
            Run.Step();
        }
    }

    [Fact]
    public void An_animated_turn_eases_out_and_ends_exactly_on_its_target()
    {
        var target = Rotation.Around(Vector3.UnitY, Mathf.RadToDeg);
        Run.Step();
        var turn = _stage.Orbit.AnimatePivotRotation(target, 0.5f, CancellationToken.None);

        Run.Step(14);
        Assert.Equal(0.875f, TurnInRadians(), 0.03f);
        Run.Await(turn, seconds: 0.3f);
        Assert.Equal(target, _stage.Pivot.Rotation);
    }

    private float TurnInRadians() => 2 * MathF.Acos(_stage.Pivot.Rotation.W);

    private void AddHitArea(string id, Vector3 position, Vector3 normal)
    {
        var box = SceneObject.With<BoxCollider>(_stage.Pivot.Owner);
        box.Size = new Vector3(2, 2, 0.1f);
        (box.Transform.LocalPosition, box.Transform.LocalRotation) = (position, Rotation.Look(normal, Vector3.UnitY));
        box.Owner.Add(new ArrowHitArea { ArrowId = id });
    }
}
