/*
 * Gives R3 its process-wide defaults: timers, timestamps and frame callbacks follow the engine's
 * game clock, and unhandled errors go to the runtime's report. Install must run before code that
 * relies on those defaults. The clock is looked up through Runtime.Current at each reading, so the
 * providers hold no state of a run.
 */
namespace Velmora.Engine.Frames;

/// <summary>Puts R3's timers, frames and errors on the runtime of whichever thread uses them.</summary>
internal static class ReactiveBridge
{
    public static void Install()
    {
        ObservableSystem.DefaultTimeProvider = new GameTimeProvider();
        ObservableSystem.DefaultFrameProvider = new GameFrameProvider();
        ObservableSystem.RegisterUnhandledExceptionHandler(error => Runtime.Current.Report(error));
    }

    private sealed class GameTimeProvider : TimeProvider
    {
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        /// <summary>
        /// Seconds become ticks to match TimestampFrequency: 1.5 s gives 15,000,000.
        /// </summary>
        public override long GetTimestamp() => (long)(Time.Now * TimeSpan.TicksPerSecond);

        public override DateTimeOffset GetUtcNow() => Time.WallClock.ToUniversalTime();

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            var timer = new FrameTimer(callback, state);
            timer.Change(dueTime, period);
            return timer;
        }
    }

    private sealed class GameFrameProvider : FrameProvider
    {
        public override long GetFrameCount() => Time.Frame;

        public override void Register(IFrameRunnerWorkItem callback) => RunAsync(callback).Forget();

        private static async Task RunAsync(IFrameRunnerWorkItem work)
        {
            // Waiting comes first, so an item registered now first runs in a later frame; it
            // leaves once MoveNext returns false.
            do
            {
                await Wait.NextFrame(CancellationToken.None);
            }
            while (work.MoveNext(Time.Frame));
        }
    }
}
