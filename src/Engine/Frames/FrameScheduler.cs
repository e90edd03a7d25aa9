using System.Collections.Concurrent;

namespace Velmora.Engine.Frames;

/// <summary>Continues awaits, timers and callbacks from other threads inside the frame loop.</summary>
public sealed class FrameScheduler : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();
    private readonly Queue<(long Frame, Action Continuation)> _waiting = new();
    private readonly ManualResetEventSlim _hasPosted = new();

    /// <summary>How many awaited tasks are running outside the frame loop, on real time.</summary>
    public int OutsideWork { get; internal set; }

    public override void Post(SendOrPostCallback d, object? state)
    {
        _posted.Enqueue((d, state));
        _hasPosted.Set();
    }

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs the action once, in the next frame, after the components' updates.</summary>
    public void NextFrame(Action action) => _waiting.Enqueue((Time.Frame, action));

    /// <summary>
    /// Waits at most <paramref name="timeout"/> for work from other threads and runs what has come, so that a host
    /// that waits for the next frame runs an answer as it arrives rather than a frame later. Tells whether any came.
    /// </summary>
    public bool RunPostedWithin(TimeSpan timeout)
    {
        _hasPosted.Reset();
        if (_posted.IsEmpty && !_hasPosted.Wait(timeout))
        {
            return false;
        }

        RunPosted();
        return true;
    }

    internal void RunPosted()
    {
        for (var count = _posted.Count; count > 0 && _posted.TryDequeue(out var work); count--)
        {
            Guard.Run(work, static work => work.Callback(work.State));
        }
    }

    internal void RunWaiting()
    {
        var frame = Time.Frame;
        while (_waiting.TryPeek(out var work) && work.Frame < frame)
        {
            Guard.Run(_waiting.Dequeue().Continuation);
        }
    }
}
