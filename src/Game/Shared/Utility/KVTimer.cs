namespace Shared.Utility;

/// <summary>A stopwatch on game time.</summary>
public sealed class KVTimer
{
    public DateTime ApplicationLaunchRealTime { get; private set; }

    public float CurrentGameTime { get; set; }

    public void Start()
    {
        ApplicationLaunchRealTime = Time.WallClock.DateTime;
        CurrentGameTime = (float)Time.Now;
    }

    /// <summary>The seconds since the previous call, or since the start.</summary>
    public float GetElapsedGameTime()
    {
        var previous = CurrentGameTime;
        CurrentGameTime = (float)Time.Now;
        return CurrentGameTime - previous;
    }
}
