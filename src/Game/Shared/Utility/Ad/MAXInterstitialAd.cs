/*
 * Requests the next ad as soon as one is hidden, before OnClosed handlers run.
 */
using Velmora.Platform.Ads;

namespace Shared.Utility.Ad;

/// <summary>The ad between stages.</summary>
public sealed class MAXInterstitialAd() : FullScreenAd(AdFormat.Interstitial)
{
    protected override void OnHidden()
    {
        Request();
        OnClosed?.Invoke();
    }
}
