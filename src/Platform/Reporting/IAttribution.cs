using Velmora.Platform.Ads;

namespace Velmora.Platform.Reporting;

/// <summary>The attribution service: milestones, purchases and ad revenue, by player.</summary>
public interface IAttribution
{
    /// <summary>Whether anything is collected. Kept across starts; true until it is set.</summary>
    bool IsOptedIn { get; set; }

    void Connect(string apiKey);

    void SetCustomerUserId(string userId);

    void SubscribeImpressions(Observable<AdImpression> impressions);

    void SendEvent(string name);

    void SendTransaction(AttributedPurchase purchase);
}
