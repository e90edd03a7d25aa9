namespace Velmora.Platform.Ads;

/// <summary>An ad that was seen, and what it earned in US dollars.</summary>
public sealed record AdImpression(AdFormat Format, string AdUnitId, string NetworkName, double Revenue)
{
    /// <summary>The format as revenue reports spell it.</summary>
    public string FormatName => Format switch
    {
        AdFormat.Banner => "BANNER",
        AdFormat.Rectangle => "MREC",
        AdFormat.Interstitial => "INTER",
        _ => "REWARDED",
    };
}
