namespace Shared.Service.Privacy;

/// <summary>A country and a region within it: the device's codes, or the patterns of a region list.</summary>
public readonly record struct RegionPair(string CountryCode, string RegionCode)
{
    public const string Any = "*";

    /// <summary>The place of a device that could not be looked up. It matches nothing but "*".</summary>
    public static RegionPair Unknown { get; } = new("", "");

    /// <summary>Whether this pair, read as patterns, covers a device's codes.</summary>
    public bool Matches(string? countryCode, string? regionCode) =>
        Covers(CountryCode, countryCode) && Covers(RegionCode, regionCode);

    private static bool Covers(string pattern, string? code) =>
        pattern == Any || (pattern.Length > 0 && pattern == code);
}
