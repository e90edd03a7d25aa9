namespace Velmora.Engine.Frames;

/// <summary>Game time in seconds, which moves frame by frame, and the wall clock, which moves by itself.</summary>
public static class Time
{
    /// <summary>The game time since the last frame.</summary>
    public static float Delta => Runtime.Current.Clock.Delta;

    public static float UnscaledDelta => Runtime.Current.Clock.UnscaledDelta;

    /// <summary>The game time since the run began.</summary>
    public static double Now => Runtime.Current.Clock.Now;

    public static double UnscaledNow => Runtime.Current.Clock.UnscaledNow;

    public static long Frame => Runtime.Current.Clock.Frame;

    /// <summary>The speed of game time; 0 holds waits, timers and tweens still.</summary>
    public static float Scale
    {
        get => Runtime.Current.Clock.Scale;
        set => Runtime.Current.Clock.Scale = value;
    }

    /// <summary>The local date and time.</summary>
    public static DateTimeOffset WallClock => Runtime.Current.Options.WallClock.GetLocalNow();
}
