/*
 * Simulates an ad service by keeping one slot per format and reporting through two streams, one of
 * events and one of revenue. Initialize, Load and Show do their work a frame after the call, and
 * read the settings then, so callers get their answers from the frame loop and not from inside
 * their own call. A full-screen ad goes from Load to Show to Play, which freezes game time and
 * counts the ad down, and Close ends it. At most one such ad is on screen, held in _showing, and
 * nothing loads until Initialize has succeeded.
 */
using Velmora.Engine.Storage;
using Velmora.Platform.Consent;
using Velmora.Platform.Reporting;

namespace Velmora.Platform.Ads;

/// <summary>An ad service with one network, whose only ads are test ads.</summary>
public sealed class LocalAds(TaggedFile prefs, EventLog log, IConsentForm consentForm, AdSettings settings)
    : IAdMediation
{
    private const string NetworkName = "Test network";
    private const string ConsentTag = "Ads.HasUserConsent";
    private const string DoNotSellTag = "Ads.DoNotSell";

    /// <summary>How long an ad that is slow to come takes to appear.</summary>
    public const float LateSeconds = 6f;

    private readonly Subject<AdEvent> _events = new();
    private readonly Subject<AdImpression> _revenuePaid = new();
    private readonly ReactiveProperty<TestAd?> _showing = new();
    /// <summary>
    /// The time scale from before the ad, put back by Close. One field is enough because Play
    /// starts only while no other ad is showing.
    /// </summary>
    private float _gameTimeScale;

    public Observable<AdEvent> Events => _events;

    public Observable<AdImpression> RevenuePaid => _revenuePaid;

    /// <summary>The full-screen ad on screen, if any.</summary>
    public ReadOnlyReactiveProperty<TestAd?> Showing => _showing;

    public ReactiveProperty<bool> IsDebuggerOpen { get; } = new();

    /// <summary>
    /// One slot per format in ascending enum value. The indexer relies on this: the formats run
    /// from 0 without gaps, so Rewarded, which is 3, finds the fourth slot.
    /// </summary>
    public IReadOnlyList<AdSlot> Slots { get; } = [.. Enum.GetValues<AdFormat>().Select(format => new AdSlot(format))];

    public bool IsInitialized { get; private set; }

    public bool HasUserConsent
    {
        get => prefs.Get(ConsentTag, true);
        set => prefs.Set(ConsentTag, value);
    }

    public bool DoNotSell
    {
        get => prefs.Get(DoNotSellTag, false);
        set => prefs.Set(DoNotSellTag, value);
    }

    public AdSlot this[AdFormat format] => Slots[(int)format];

    public void Initialize(string sdkKey, string userId, Action onInitialized, Action onFailed)
    {
        // A silent service calls neither callback, so a caller that must go on needs its own time
        // limit.
        if (settings.Status == ServiceStatus.Silent)
        {
            return;
        }

        Later(() =>
        {
            IsInitialized = settings.Status == ServiceStatus.Available;
            (IsInitialized ? onInitialized : onFailed)();
        });
    }

    public void Load(AdFormat format, string adUnitId)
    {
        var slot = this[format];
        slot.AdUnitId = adUnitId;
        slot.Requests++;
        Later(() =>
        {
            // Decided a frame after the request, so a start that succeeds in between still counts.
            slot.IsLoaded = IsInitialized && settings.Outcome != AdOutcome.NoFill;
            Raise(format, slot.IsLoaded ? AdEventKind.Loaded : AdEventKind.LoadFailed);
        });
    }

    public bool IsReady(AdFormat format) => this[format].IsLoaded;

    public void Show(AdFormat format)
    {
        // Readiness is taken before the flag is cleared. Clearing it at once makes a second Show
        // in the same frame find no ad and end in DisplayFailed.
        var wasReady = IsReady(format);
        this[format].IsLoaded = false;
        Later(() =>
        {
            if (!wasReady || _showing.Value is not null || settings.Outcome == AdOutcome.FailsToShow)
            {
                Raise(format, AdEventKind.DisplayFailed);
            }
            else if (settings.Outcome == AdOutcome.ShowsLate)
            {
                PlayLate(format).Forget();
            }
            else if (settings.Outcome != AdOutcome.NeverShows)
            {
                Play(format).Forget();
            }
        });
    }

    /// <summary>The player clicks the ad on screen.</summary>
    public void Click()
    {
        if (_showing.Value is { } ad)
        {
            Raise(ad.Format, AdEventKind.Clicked);
        }
    }

    /// <summary>The player closes the ad on screen. A rewarded ad pays only if it was watched to its end.</summary>
    public void Close()
    {
        if (_showing.Value is not { } ad)
        {
            return;
        }

        // Emptying _showing first ends the countdown in Play, and lets handlers of the events
        // below find no ad on screen and game time running again. The reward is raised before
        // Hidden, so a listener knows by then whether one was earned.
        _showing.Value = null;
        Time.Scale = _gameTimeScale;
        if (ad is { Format: AdFormat.Rewarded, IsFinished: true })
        {
            Raise(ad.Format, AdEventKind.ReceivedReward);
        }

        Raise(ad.Format, AdEventKind.Hidden);
    }

    public void CreateBanner(AdFormat format, string adUnitId, BannerPosition position)
    {
        var slot = this[format];
        slot.AdUnitId = adUnitId;
        slot.Position = position;
        slot.Requests++;
        // Unlike Load, this is settled at once and raises no event. A banner created before the
        // service has started stays unloaded, and SetBannerVisible then ignores it.
        slot.IsLoaded = IsInitialized && settings.Outcome != AdOutcome.NoFill;
    }

    public void SetBannerVisible(AdFormat format, bool isVisible)
    {
        var slot = this[format];
        // Only a real change counts, so repeating a call pays nothing, but each return from hidden
        // to visible is a new impression: shown, hidden and shown again earns 2 × 0.0005.
        if (slot.IsLoaded && slot.IsBannerVisible.Value != isVisible)
        {
            slot.IsBannerVisible.Value = isVisible;
            if (isVisible)
            {
                PayRevenue(slot);
            }
        }
    }

    public void TrackEvent(string name, IReadOnlyDictionary<string, string> parameters)
    {
        if (HasUserConsent && !DoNotSell)
        {
            log.Write("ads", name, parameters.Select(pair => new EventParameter(pair.Key, pair.Value)));
        }
    }

    public void ShowDebugger() => IsDebuggerOpen.Value = true;

    public async Task ShowConsentForm()
    {
        await consentForm.Show();
        // The task ends once the form closes, so the status read here is the new answer. Anything
        // but Obtained withdraws consent, which also stops TrackEvent from logging.
        HasUserConsent = consentForm.Status == ConsentStatus.Obtained;
    }

    private static void Later(Action action) => Runtime.Current.Scheduler.NextFrame(action);

    private async Task PlayLate(AdFormat format)
    {
        await Wait.Seconds(LateSeconds, Runtime.Current.Lifetime);
        // Another ad may have started during the wait. Playing over it would save its time scale
        // of 0 as the game's own and leave the game frozen.
        if (_showing.Value is null)
        {
            await Play(format);
        }
        else
        {
            Raise(format, AdEventKind.DisplayFailed);
        }
    }

    private async Task Play(AdFormat format)
    {
        var ad = new TestAd(
            format, format == AdFormat.Rewarded ? settings.RewardedSeconds : settings.InterstitialSeconds);

        // On a phone the ad is another screen, and the game beneath it does not run.
        _gameTimeScale = Time.Scale;
        Time.Scale = 0f;
        _showing.Value = ad;
        Raise(format, AdEventKind.Displayed);
        PayRevenue(this[format]);

        var runtime = Runtime.Current;
        // Runs until the ad is closed or its time is up. A finished ad stays on screen until Close
        // is called.
        while (_showing.Value == ad && !ad.IsFinished)
        {
            await Wait.NextFrame(runtime.Lifetime);
            if (!runtime.IsInBackground.Value)
            {
                // Unscaled time is needed because the game's time scale is 0 here.
                ad.SecondsLeft = Math.Max(ad.SecondsLeft - Time.UnscaledDelta, 0f);
            }
        }
    }

    private void PayRevenue(AdSlot slot)
    {
        var revenue = slot.Format switch
        {
            AdFormat.Rewarded => 0.02,
            AdFormat.Interstitial => 0.01,
            _ => 0.0005,
        };
        // Counted before the report goes out, so a subscriber that reads the slot sees this
        // impression included.
        slot.Impressions++;
        _revenuePaid.OnNext(new AdImpression(slot.Format, slot.AdUnitId, NetworkName, revenue));
    }

    private void Raise(AdFormat format, AdEventKind kind) => _events.OnNext(new AdEvent(format, kind));
}
