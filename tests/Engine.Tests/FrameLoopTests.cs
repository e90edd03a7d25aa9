/*
 * Checks how the frame loop drives async routines, work from other threads, timers and pointer
 * input. The tests own a TestRuntime and move it by hand with Step, Run or Await, so nothing
 * happens between frames unless a test asks for it. The test's thread plays the game thread, and
 * thread ids are compared with its own.
 */
using Velmora.Engine.Controls;

namespace Velmora.Engine.Tests;

public sealed class FrameLoopTests : IDisposable
{
    private readonly TestRuntime _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_routine_takes_one_step_a_frame_and_none_after_its_owner_is_gone()
    {
        var owner = _run.Runtime.Scenes.Active.Add(new SceneObject("Owner"));
        var steps = 0;
        CountAsync().Forget();

        _run.Step(3);
        owner.Destroy();
        _run.Step(10);

        // Three steps come from the frames before Destroy and the fourth from the frame after it,
        // since destruction takes effect during a frame and not at the call.
        Assert.Equal(4, steps);

        async Task CountAsync()
        {
            while (true)
            {
                await Wait.NextFrame(owner.Lifetime);
                steps++;
            }
        }
    }

    [Fact]
    public void The_error_of_a_routine_that_nobody_awaits_is_reported()
    {
        FailAsync().Forget();

        Assert.Throws<FormatException>(() => _run.Step(2));

        static async Task FailAsync()
        {
            await Wait.NextFrame(CancellationToken.None);
            throw new FormatException();
        }
    }

    [Fact]
    public void Work_on_another_thread_continues_on_the_game_thread_with_no_game_time_lost()
    {
        var thread = _run.Await(WorkAsync(), seconds: 0.1f);

        Assert.Equal(Environment.CurrentManagedThreadId, thread);

        static async Task<int> WorkAsync()
        {
            // The delay ends on a pool thread, so the id returned below matches the test's thread
            // only if Wait.Outside brings the routine back.
            await Wait.Outside(Task.Delay(30).ContinueWith(_ => 0, TaskScheduler.Default));
            return Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void Answers_from_other_threads_run_as_they_arrive_while_the_host_waits_for_the_next_frame()
    {
        var scheduler = _run.Runtime.Scheduler;
        Assert.False(scheduler.RunPostedWithin(TimeSpan.Zero));

        (int Thread, long Frame)? end = null;
        ChainAsync().Forget();
        // One wait need not match one answer, so up to ten are allowed for three; the limit turns
        // a lost answer into a failure instead of a hang.
        for (var waits = 0; waits < 10 && end is null; waits++)
        {
            scheduler.RunPostedWithin(TimeSpan.FromSeconds(10));
        }

        // Frame 0 shows that the whole chain ran without a Step.
        Assert.Equal((Environment.CurrentManagedThreadId, 0L), end);

        async Task ChainAsync()
        {
            for (var answer = 0; answer < 3; answer++)
            {
                await Task.Run(() => Thread.Sleep(1));
            }

            end = (Environment.CurrentManagedThreadId, Time.Frame);
        }
    }

    [Fact]
    public void Timers_follow_game_time()
    {
        var ticks = 0;
        using var timer = Observable.Interval(TimeSpan.FromSeconds(1)).Subscribe(_ => ticks++);

        _run.Run(2.5f);
        Time.Scale = 0f;
        _run.Run(5f);
        Time.Scale = 1f;
        // The third tick is only half a second of game time away, yet a single 60-second frame
        // must not reach it.
        _run.Runtime.Step(60f);

        Assert.Equal(2, ticks);
    }

    [Fact]
    public void A_click_within_one_frame_is_seen_going_down_and_then_up()
    {
        var input = _run.Runtime.Input;
        input.FeedPointer(Pointer.MouseId, PointerPhase.Began, new Vector2(10f, 10f));
        input.FeedPointer(Pointer.MouseId, PointerPhase.Moved, new Vector2(12f, 10f));
        input.FeedPointer(Pointer.MouseId, PointerPhase.Ended, new Vector2(13f, 10f));

        _run.Step();
        Assert.Equal([new Pointer(Pointer.MouseId, PointerPhase.Began, new Vector2(10f, 10f))], input.Pointers);
        _run.Step();
        // The move is folded into the release: the delta runs from x 10 to x 13, which gives 3.
        Assert.Equal((PointerPhase.Ended, new Vector2(3f, 0f)), (input.Pointers[0].Phase, input.Pointers[0].Delta));
        _run.Step();
        Assert.Empty(input.Pointers);
    }
}
