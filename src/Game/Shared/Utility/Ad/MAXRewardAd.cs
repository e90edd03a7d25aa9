using Velmora.Platform.Ads;

namespace Shared.Utility.Ad;

/// <summary>The ad that the player chooses to watch for a reward.</summary>
public sealed class MAXRewardAd() : FullScreenAd(AdFormat.Rewarded)
{
    public bool IsRewardReady => IsReady;

    protected override void OnHidden()
    {
        OnVideoAdClosed?.Invoke();
        Request();
    }
}
