/*
 * Polls game time through the scheduler's NextFrame for as long as a due time is set. Change sets
 * that time, and Poll fires the callback, then waits on or falls idle.
 */
namespace Velmora.Engine.Frames;

/// <summary>A timer on game time that fires inside the frame loop, at most once a frame.</summary>
internal sealed class FrameTimer : ITimer
{
    private readonly Runtime _runtime = Runtime.Current;
    private readonly TimerCallback _callback;
    private readonly object? _state;
    private readonly Action _poll;
    private double? _due;
    private double _period;
    /// <summary>
    /// Keeps at most one poll queued, however often Change is called.
    /// </summary>
    private bool _isPolling;

    public FrameTimer(TimerCallback callback, object? state)
    {
        _callback = callback;
        _state = state;
        _poll = Poll;
    }

    public bool Change(TimeSpan dueTime, TimeSpan period)
    {
        _due = dueTime == Timeout.InfiniteTimeSpan ? null : _runtime.Clock.Now + dueTime.TotalSeconds;
        _period = period.TotalSeconds;
        KeepPolling();
        return true;
    }

    /// <summary>
    /// A poll already queued still runs, but a null due time compares as not due, so it neither
    /// fires nor queues again.
    /// </summary>
    public void Dispose() => _due = null;

    public ValueTask DisposeAsync()
    {
        Dispose();
        return ValueTask.CompletedTask;
    }

    private void KeepPolling()
    {
        if (_due is not null && !_isPolling)
        {
            _isPolling = true;
            _runtime.Scheduler.NextFrame(_poll);
        }
    }

    private void Poll()
    {
        var now = _runtime.Clock.Now;
        var isDue = _due <= now;
        if (isDue)
        {
            // Missed periods are dropped: due at 1.00 with a period of 0.02, a poll at 1.05 sets
            // 1.05, not 1.02.
            _due = _period > 0 ? Math.Max(_due!.Value + _period, now) : null;
        }

        _isPolling = false;
        KeepPolling();
        if (isDue)
        {
            // Runs last, so that a Change or Dispose made by the callback is not overwritten.
            _callback(_state);
        }
    }
}
