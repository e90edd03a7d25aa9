/*
 * Checks tweens, sequences, paths and animators by running game time and reading the scale or
 * angle of one shared target. The target starts at scale 1, from which the expected values follow.
 * Values in mid-motion are compared within Tolerance, because time moves in whole frames, while
 * end values must match exactly.
 */
namespace Velmora.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private const float Tolerance = 0.04f;

    private readonly TestRuntime _run = new();
    private readonly SceneObject _target;

    public TweenTests() => _target = _run.Runtime.Scenes.Active.Add(new SceneObject("Target"));

    private float Scale => _target.Transform.LocalScale.X;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Each_step_of_a_sequence_starts_where_the_last_one_ended()
    {
        var seen = new List<float>();
        var sequence = Tween.Sequence(_target)
            .Then(_target.ScaleTo(3f, 0.1f))
            .Call(() => seen.Add(Scale))
            .Then(_target.ScaleTo(2f, 1f, Ease.Linear))
            .With(_target.TurnTo(720f, 0.3f))
            .Call(() => seen.Add(Scale));

        _run.Run(0.6f);
        // Half a second into the second step, 3 has fallen to 2.5. Had that step taken its start
        // when it was built, at scale 1, it would give 1.5.
        Assert.Equal(2.5f, Scale, Tolerance);
        sequence.Complete();

        Assert.Equal([3f, 2f], seen);
        Assert.Equal(720f, _target.Transform.Angle);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 1.25f, 2f)]
    [InlineData(LoopMode.Yoyo, 1.75f, 1f)]
    public void A_looping_sequence_restarts_or_runs_back(LoopMode mode, float inSecondLoop, float atEnd)
    {
        // The delay is served once, before the first loop: the loops run from 0.5 to 1.5 and from
        // 1.5 to 2.5 seconds. At 1.75 the second is a quarter done, so Restart gives 1.25 and Yoyo
        // 1.75.
        Tween.Sequence(_target).Then(_target.ScaleTo(2f, 1f, Ease.Linear)).Delay(0.5f).Loop(2, mode);

        _run.Run(1.75f);
        Assert.Equal(inSecondLoop, Scale, Tolerance);
        _run.Run(1f);
        Assert.Equal(atEnd, Scale);
    }

    [Fact]
    public void A_call_in_an_endless_sequence_runs_once_a_loop()
    {
        var calls = 0;
        Tween.Sequence(_target).Call(() => calls++).Wait(1f).Loop();

        _run.Run(3.5f);

        // The calls fall at 0, 1, 2 and 3 seconds.
        Assert.Equal(4, calls);
    }

    [Fact]
    public void A_kill_ends_the_wait_and_the_owners_end_cancels_it_and_neither_completes_the_tween()
    {
        var completed = 0;
        var killed = _target.ScaleTo(2f, 1f).OnComplete(() => completed++).AsTask();
        _target.KillTweens();
        var orphaned = _target.ScaleTo(2f, 1f).OnComplete(() => completed++).AsTask();

        _target.Destroy();
        // Runs past the one second that the tweens last, so a completion that still came would be
        // counted.
        _run.Run(2f);

        Assert.True(killed.IsCompletedSuccessfully);
        Assert.True(orphaned.IsCanceled);
        Assert.Equal(0, completed);
    }

    [Fact]
    public void A_path_passes_through_its_waypoints_at_an_even_speed()
    {
        var path = new CatmullRomPath(Vector3.Zero, new Vector3(1f, 0f, 0f), new Vector3(10f, 0f, 0f));
        var arch = new CatmullRomPath(Vector3.Zero, new Vector3(5f, 5f, 0f), new Vector3(10f, 0f, 0f));

        // The path is 10 long, so a tenth of it is 1, despite the uneven gaps of 1 and 9 between
        // waypoints.
        Assert.Equal(1f, path.At(0.6f).X - path.At(0.5f).X, 0.1f);
        Assert.Equal(5f, arch.At(0.5f).Y, Tolerance);
    }

    [Fact]
    public void A_punch_swings_out_and_comes_to_rest_where_it_began()
    {
        var peak = 0f;
        var punch = _target.PunchScale(0.5f, 0.5f, vibrato: 2).OnUpdate(() => peak = MathF.Max(peak, Scale));

        _run.Await(punch.AsTask());

        Assert.Equal(1.5f, peak, Tolerance);
        Assert.Equal(1f, Scale);
    }

    [Fact]
    public void An_animator_shows_a_state_at_once_and_holds_it_while_hidden()
    {
        // Without From the tween would go from 1 to 1 and show nothing.
        var animator = _target.Add<Animator>().State("Show", () => _target.ScaleTo(1f, 1f).From(Vector3.Zero));

        animator.Play("Show");
        Assert.Equal(0f, Scale);
        _run.Run(0.5f);
        _target.SetActive(false);
        _run.Run(2f);

        Assert.Equal(0.5f, animator.NormalizedTime, Tolerance);
    }
}
