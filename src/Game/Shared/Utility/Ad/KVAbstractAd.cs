using Velmora.Platform.Ads;

namespace Shared.Utility.Ad;

/// <summary>One ad unit of the ad service, with the actions that its user wants run as things happen to it.</summary>
public abstract class KVAbstractAd
{
    public string AdUnitId { get; protected set; } = "";

    public Action? OnLoaded { get; set; }

    public Action? OnFailedToLoad { get; set; }

    public Action? WillShow { get; set; }

    /// <summary>The reward of a rewarded ad was granted.</summary>
    public Action? OnVideoAdSucceeded { get; set; }

    /// <summary>A rewarded ad was closed, with or without its reward.</summary>
    public Action? OnVideoAdClosed { get; set; }

    /// <summary>The ad could not be displayed.</summary>
    public Action? OnFailed { get; set; }

    /// <summary>An interstitial was closed.</summary>
    public Action? OnClosed { get; set; }

    public Action? OnDisplayed { get; set; }

    public Action? OnClicked { get; set; }

    /// <summary>Whether the wrapper has been given its ad unit.</summary>
    public bool IsValid { get; protected set; }

    /// <summary>Whether the ad is on screen, as far as the wrapper knows.</summary>
    public bool IsShow { get; protected set; }

    public virtual bool IsMasterEnabled => true;

    protected static IAdMediation Mediation => Runtime.Current.Get<IAdMediation>();

    /// <summary>Starts to show the ad, and tells whether it could.</summary>
    public abstract bool Show();

    public abstract void Hide();

    /// <summary>Lets go of the ad unit.</summary>
    public abstract void DisposeAd();

    public virtual void OnApplicationPause(bool isPaused)
    {
    }
}
