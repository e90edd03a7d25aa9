using System.Globalization;

namespace Shared.Utility;

/// <summary>Shortens and rounds numbers.</summary>
public static class NumberUtil
{
    private const double Thousand = 1000;
    private const string Suffixes = "kMBT";

    /// <summary>At most three digits and a suffix: 999, 1.50k, 12.3k, 1.00M.</summary>
    public static string Shorten(double value)
    {
        if (value < 0)
        {
            return $"-{Shorten(-value)}";
        }

        if (Math.Round(value) < Thousand)
        {
            return value.ToString("F0", CultureInfo.InvariantCulture);
        }

        foreach (var (index, suffix) in Suffixes.Index())
        {
            var quotient = value / Math.Pow(Thousand, index + 1);
            if (Math.Round(quotient) < Thousand)
            {
                return To4Letters(quotient) + suffix;
            }
        }

        return To4Letters(value);
    }

    /// <summary>Three significant digits, filled up with zeros.</summary>
    public static string To4Letters(double value) => value.ToString("g3", CultureInfo.InvariantCulture) switch
    {
        [_] text => text + ".00",
        [_, _] text => text + ".0",
        [_, '.', _] text => text + "0",
        var text => text,
    };

    /// <summary>The number, at most the limit, rounded toward zero to a multiple of the unit.</summary>
    public static int GetCappedAndRounded(int num, int limit, int unit) =>
        unit == 0 ? 0 : Math.Min(num, limit) / unit * unit;
}
