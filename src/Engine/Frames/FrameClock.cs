namespace Velmora.Engine.Frames;

/// <summary>The times of the frame loop. Game code reads them through <see cref="Time"/>.</summary>
public sealed class FrameClock
{
    /// <summary>A longer frame counts as this many seconds, so that a hitch never skips an animation.</summary>
    public const float MaxStep = 0.1f;

    public long Frame { get; private set; }

    public float Scale { get; set; } = 1f;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Now { get; private set; }

    public double UnscaledNow { get; private set; }

    internal void Advance(float elapsed)
    {
        Frame++;
        UnscaledDelta = Math.Clamp(elapsed, 0f, MaxStep);
        Delta = UnscaledDelta * Scale;
        UnscaledNow += UnscaledDelta;
        Now += Delta;
    }
}
