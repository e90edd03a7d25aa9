using System.Globalization;

namespace Shared.Utility;

public static partial class TextUtil
{
    private const int PieceCount = 4;

    /// <summary>A duration in its largest units: with a count of 2, "1h2m" or "0m59s".</summary>
    public static string Second2Text(long time, int displayTextCount) =>
        string.Concat(DurationPieces(time, displayTextCount));

    public static string Second2Text(long time, bool isDay, bool isHours, bool isMinutes, bool isSeconds) =>
        string.Concat(DurationPieces(time, isDay, isHours, isMinutes, isSeconds));

    /// <summary>Formats the whole minutes as {0} and the remaining seconds as {1}.</summary>
    public static string Second2MinSecondText(long time, string format) =>
        string.Format(CultureInfo.InvariantCulture, format, time / 60, time % 60);

    /// <summary>That many pieces from the largest unit in use on, or the smallest ones when too few are left.</summary>
    public static string[] DurationPieces(long time, int count)
    {
        count = Math.Clamp(count, 0, PieceCount);
        var largest = time switch
        {
            >= TimeSpan.SecondsPerDay => 0,
            >= TimeSpan.SecondsPerHour => 1,
            > 0 => 2,
            _ => PieceCount,
        };
        return AllPieces(time).AsSpan(Math.Min(largest, PieceCount - count), count).ToArray();
    }

    public static string[] DurationPieces(long time, bool isDay, bool isHours, bool isMinutes, bool isSeconds)
    {
        bool[] isWanted = [isDay, isHours, isMinutes, isSeconds];
        return [.. AllPieces(time).Where((_, unit) => isWanted[unit])];
    }

    private static string[] AllPieces(long time)
    {
        var span = TimeSpan.FromSeconds(time);
        return [$"{span.Days}d", $"{span.Hours}h", $"{span.Minutes}m", $"{span.Seconds}s"];
    }
}
