using static SDL.SDL3;

namespace Velmora.Desktop.Windowing;

/// <summary>Holds the frame rate by the clock, whether or not the display makes the loop wait.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private ulong _lastFrame = SDL_GetTicksNS();
    private ulong _due;

    /// <summary>Sleeps until the next frame is due and returns the seconds since the last one.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        var period = NanosecondsPerSecond / (ulong)Math.Max(framesPerSecond, 1);
        var now = SDL_GetTicksNS();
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

    /// <summary>Forgets the time since the last frame.</summary>
    public void Restart() => _lastFrame = SDL_GetTicksNS();
}
