using System.Globalization;

namespace Shared.Utility;

public static class TimeTextUtill
{
    /// <summary>Fills the format with the largest pieces of a duration.</summary>
    public static string GetDisplayText(string displayTextFormat, int displayTextCount, long time) =>
        string.Format(CultureInfo.InvariantCulture, displayTextFormat, TextUtil.DurationPieces(time, displayTextCount));
}
