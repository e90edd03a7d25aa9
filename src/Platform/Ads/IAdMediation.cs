namespace Velmora.Platform.Ads;

/// <summary>The ad-mediation service. It holds one ad of each format, and reports inside the frame loop.</summary>
public interface IAdMediation
{
    /// <summary>What happens to the full-screen ads.</summary>
    Observable<AdEvent> Events { get; }

    /// <summary>One report for each ad that was seen, of any format.</summary>
    Observable<AdImpression> RevenuePaid { get; }

    /// <summary>The player's consent to personalised ads. Kept across starts; true until it is set.</summary>
    bool HasUserConsent { get; set; }

    /// <summary>The player's wish that no data be sold or shared. Kept across starts.</summary>
    bool DoNotSell { get; set; }

    /// <summary>Starts the service, which then answers with one of the two callbacks.</summary>
    void Initialize(string sdkKey, string userId, Action onInitialized, Action onFailed);

    /// <summary>Requests a full-screen ad.</summary>
    void Load(AdFormat format, string adUnitId);

    bool IsReady(AdFormat format);

    /// <summary>Shows the loaded full-screen ad, which is used up by that.</summary>
    void Show(AdFormat format);

    /// <summary>Creates a banner or a medium rectangle, hidden.</summary>
    void CreateBanner(AdFormat format, string adUnitId, BannerPosition position);

    void SetBannerVisible(AdFormat format, bool isVisible);

    void TrackEvent(string name, IReadOnlyDictionary<string, string> parameters);

    /// <summary>Opens the service's page for developers.</summary>
    void ShowDebugger();

    /// <summary>Asks a player who has answered before for consent again, and takes the answer.</summary>
    Task ShowConsentForm();
}
