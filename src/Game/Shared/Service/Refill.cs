namespace Shared.Service;

/// <summary>Arithmetic for an allowance that regains one unit per interval and stores only when it is full.</summary>
internal static class Refill
{
    /// <summary>The units available; one that is still refilling is missing, and no interval means no wait.</summary>
    public static int Available(int capacity, long secondsUntilFull, long interval)
    {
        if (secondsUntilFull <= 0 || interval <= 0)
        {
            return capacity;
        }

        var missing = ((secondsUntilFull - 1) / interval) + 1;
        return (int)Math.Max(0, capacity - missing);
    }
}
