namespace Velmora.Platform.Ads;

/// <summary>The kinds of ad.</summary>
public enum AdFormat
{
    Banner,
    Rectangle,
    Interstitial,
    Rewarded,
}
