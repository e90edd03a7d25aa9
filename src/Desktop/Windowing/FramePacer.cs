using static SDL.SDL3;

namespace Velmora.Desktop.Windowing;

/// <summary>Holds the frame rate by the clock, whether or not the display makes the loop wait.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;
    private const ulong NanosecondsPerMillisecond = 1_000_000;
    private const ulong NanosecondsPerTick = 100;

    private ulong _lastFrame = SDL_GetTicksNS();
    private ulong _due;

    /// <summary>
    /// Waits until the next frame is due and returns the seconds since the last one. Meanwhile it runs what other
    /// threads hand to <paramref name="scheduler"/>, so that a chain of answers from them does not take a frame each.
    /// </summary>
    public float WaitForFrame(int framesPerSecond, FrameScheduler scheduler)
    {
        var period = NanosecondsPerSecond / (ulong)Math.Max(framesPerSecond, 1);
        var now = SDL_GetTicksNS();

        // The wait for work counts in whole milliseconds; the clock's own sleep takes the last of them.
        var hasRun = true;
        while (hasRun && now + NanosecondsPerMillisecond < _due)
        {
            hasRun = scheduler.RunPostedWithin(
                TimeSpan.FromMilliseconds((_due - now) / NanosecondsPerMillisecond - 1));
            now = SDL_GetTicksNS();
        }

        if (now < _due)
        {
            SDL_DelayNS(_due - now);
            now = SDL_GetTicksNS();
        }

        // Oversleeping is made up for in the next frame; a frame that ran far over is not.
        _due = now > _due + period ? now + period : _due + period;
        var elapsed = (float)(now - _lastFrame) / NanosecondsPerSecond;
        _lastFrame = now;
        return elapsed;
    }

    /// <summary>The time left until the next frame is due; none once it is.</summary>
    public TimeSpan UntilDue
    {
        get
        {
            var now = SDL_GetTicksNS();
            return now < _due ? TimeSpan.FromTicks((long)((_due - now) / NanosecondsPerTick)) : TimeSpan.Zero;
        }
    }

    /// <summary>Forgets the time since the last frame.</summary>
    public void Restart() => _lastFrame = SDL_GetTicksNS();
}
