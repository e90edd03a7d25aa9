using Velmora.Platform.Ads;

namespace Shared.Utility.Ad;

/// <summary>An ad that covers the game. It keeps one ad loaded, and retries failed loads ever more slowly.</summary>
public abstract class FullScreenAd(AdFormat format) : KVAbstractAd
{
    private const int MaxRetryExponent = 6;

    private IDisposable? _events;
    private int _retryAttempt;

    /// <summary>Whether <see cref="Show"/> would start an ad now.</summary>
    public bool IsReady => IsValid && !IsShow && Mediation.IsReady(format);

    public void LoadAd(string adUnitId)
    {
        DisposeAd();
        AdUnitId = adUnitId;
        IsValid = true;
        _events = Mediation.Events.Where(e => e.Format == format).Subscribe(e => Handle(e.Kind));
        Request();
    }

    public override bool Show()
    {
        if (!IsReady)
        {
            return false;
        }

        WillShow?.Invoke();
        IsShow = true;
        Mediation.Show(format);
        return true;
    }

    /// <summary>Only the player closes a full-screen ad.</summary>
    public override void Hide()
    {
    }

    public override void DisposeAd()
    {
        _events?.Dispose();
        IsValid = false;
    }

    /// <summary>Gives up a show that came to nothing, and asks for the next ad.</summary>
    public void FailShow()
    {
        IsShow = false;
        Request();
        (var action, OnFailed) = (OnFailed, null);
        action?.Invoke();
    }

    protected abstract void OnHidden();

    protected void Request() => Mediation.Load(format, AdUnitId);

    private void Handle(AdEventKind kind)
    {
        // An action that fires once is cleared before it runs, so that it may install its successor.
        Action? once = null;
        switch (kind)
        {
            case AdEventKind.Loaded:
                _retryAttempt = 0;
                (once, OnLoaded) = (OnLoaded, null);
                break;
            case AdEventKind.LoadFailed:
                RetryLater();
                (once, OnFailedToLoad) = (OnFailedToLoad, null);
                break;
            case AdEventKind.Displayed:
                (once, OnDisplayed) = (OnDisplayed, null);
                break;
            case AdEventKind.Clicked:
                (once, OnClicked) = (OnClicked, null);
                break;
            case AdEventKind.DisplayFailed:
                FailShow();
                break;
            case AdEventKind.ReceivedReward:
                OnVideoAdSucceeded?.Invoke();
                break;
            case AdEventKind.Hidden:
                IsShow = false;
                OnHidden();
                break;
        }

        once?.Invoke();
    }

    private void RetryLater()
    {
        _retryAttempt = Math.Min(_retryAttempt + 1, MaxRetryExponent);
        Observable.Timer(TimeSpan.FromSeconds(1 << _retryAttempt)).Subscribe(_ => Request());
    }
}
