using System.Collections.ObjectModel;
using Shared.MVVM;
using Shared.Service.Ad;
using Velmora.Platform.Ads;

namespace Shared.Service.Analytics;

/// <summary>The named events of the ad service. They are dropped until that service has started.</summary>
public sealed class AxonService : Singleton<AxonService>
{
    public void TrackEvent(string eventName) => TrackEvent(eventName, ReadOnlyDictionary<string, string>.Empty);

    /// <summary>Sends an event; one that a grant sends is kept with it, and sent once the grant is stored.</summary>
    public void TrackEvent(string eventName, IReadOnlyDictionary<string, string> parameters)
    {
        if (!EventOutboxService.I.TryKeepAds(eventName, parameters) && AdService.I.IsMaxInitialized)
        {
            Runtime.Current.Get<IAdMediation>().TrackEvent(eventName, parameters);
        }
    }

    public void SendAppOpen() => TrackEvent("app_open");

    public void SendPurchase() => TrackEvent("purchase");

    public void SendRewardedAdOpportunity() => TrackEvent("rewarded_ad_opportunity");

    public void SendAdView() => TrackEvent("ad_view");

    public void SendAdClicked() => TrackEvent("ad_clicked");

    public void SendLevelStart(int stageLevel) => TrackEvent("level_start", Value(stageLevel));

    public void SendLevelComplete(int stageLevel) => TrackEvent("level_complete", Value(stageLevel));

    /// <summary>Reports a change of a balance; the amount is negative for a removal.</summary>
    public void SendVirtualResourceTransaction(int amount, AxonResourceType type)
    {
        var parameters = Value(amount);
        parameters.Add("resource_type", type.ToString());
        TrackEvent("virtual_resource_transaction", parameters);
    }

    public void SendEnergyDepleted() => TrackEvent("energy_depleted");

    public void SendUseProp() => TrackEvent("use_prop");

    public void SendGameShopEnter() => TrackEvent("game_shop_enter");

    private static OrderedDictionary<string, string> Value(int value) =>
        new() { ["value"] = FormattableString.Invariant($"{value}") };
}
