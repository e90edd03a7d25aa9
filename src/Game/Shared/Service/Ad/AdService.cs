using Shared.Audio;
using Shared.Config;
using Shared.Database;
using Shared.MVVM;
using Shared.Service.Analytics;
using Shared.Service.Foundation;
using Shared.Service.Purchase;
using Shared.Utility;
using Shared.Utility.Ad;
using Velmora.Platform.Ads;

namespace Shared.Service.Ad;

/// <summary>The one door to the ad service. Every request for a full-screen ad gets exactly one answer.</summary>
public sealed class AdService : Singleton<AdService>
{
    /// <summary>An ad is given this long to appear, however short the time-out of the master data is.</summary>
    private const int MinDisplayTimeOutSeconds = 3;

    private const int Percent = 100;

    private readonly ReactiveProperty<bool> _isRewardAwaited = new();
    private IDisposable? _timeoutDisposable;

    public MAXInterstitialAd MAXInterStitialAdInstance { get; } = new();

    public MAXBannerAd MAXBannerAdInstance { get; } = new();

    public MAXRectangleBannerAd MAXRectangleBannerAdInstance { get; } = new();

    public MAXRewardAd MaxRewardAdInstance { get; } = new();

    /// <summary>True once the service has started and the first ads have been requested.</summary>
    public bool IsMaxInitialized { get; private set; }

    /// <summary>True once the service has answered its start, whether it started or could not.</summary>
    public bool HasMaxAnswered { get; private set; }

    /// <summary>Whether a rewarded ad that was asked for is still to be answered.</summary>
    public ReadOnlyReactiveProperty<bool> IsRewardAwaited => _isRewardAwaited;

    private static IAdMediation Mediation => Runtime.Current.Get<IAdMediation>();

    private bool IsShowingFullScreen => MAXInterStitialAdInstance.IsShow || MaxRewardAdInstance.IsShow;

    public void InitSdk(Action? onSdkInit = null)
    {
        Mediation.RevenuePaid.Subscribe(paid => FirebaseService.I.OnAdRevenuePaidEvent(paid.AdUnitId, paid));
        Mediation.Initialize(GlobalSdkId.MaxSdkKey, PlayerService.I.UserId, () =>
        {
            MAXBannerAdInstance.LoadAd(GlobalSdkId.MaxBannerId, BannerPosition.BottomCenter);
            MAXInterStitialAdInstance.LoadAd(GlobalSdkId.MaxInterstitialId);
            MaxRewardAdInstance.LoadAd(GlobalSdkId.MaxRewardId);
            onSdkInit?.Invoke();
            IsMaxInitialized = HasMaxAnswered = true;
        },
        () =>
        {
            Log.Error("The ad service could not start; the game goes on without ads.");
            HasMaxAnswered = true;
        });
    }

    public void SetShareMyData(bool enable)
    {
        Mediation.HasUserConsent = enable;
        Mediation.DoNotSell = !enable;
    }

    /// <summary>The interstitial gate: the no-ads purchase, the two quiet periods, and then a draw.</summary>
    public bool CanShowFullScreenAd()
    {
        var info = DBModel.I.Player.PlayerInfo.Value;
        return !PlayerPurchaseProductService.I.NoAds
            && !IsQuietSince(info.GameStartedAt, "fullscreen_ad_show_game_start_time")
            && !IsQuietSince(info.LastFullScreenAdWatchedAt, "fullscreen_ad_interval")
            && Rng.Range(1, Percent) / (float)Percent <= ParameterService.I.GetParam("fullscreen_ad_rate");

        static bool IsQuietSince(long time, string secondsKey) =>
            time > 0 && KVTimeUtil.GetNow() < time + ParameterService.I.GetInt(secondsKey);
    }

    /// <summary>Shows an interstitial if one may be shown, and runs the callback afterwards either way.</summary>
    public void ShowFullScreenAd(Action? callback) => ShowFullScreenAd(callback, callback);

    public void ShowFullScreenAd(Action? onSuccess, Action? onFailed, Action? onWillShow = null)
    {
        var ad = MAXInterStitialAdInstance;
        if (!CanShowFullScreenAd() || !ad.IsReady || IsShowingFullScreen)
        {
            onFailed?.Invoke();
            return;
        }

        ad.WillShow = MuteSound + onWillShow;
        ad.OnFailed = () =>
        {
            // An ad that was given up may still appear late, and its close must not be a second answer.
            ad.OnClosed = null;
            RestoreSound();
            onFailed?.Invoke();
        };
        ad.OnClosed = () =>
        {
            RestoreSound();
            DBModel.I.Player.PlayerInfo.Value.LastFullScreenAdWatchedAt = KVTimeUtil.GetNow();
            onSuccess?.Invoke();
        };
        Show(ad);
    }

    public bool IsRewardReady() => IsMaxInitialized && MaxRewardAdInstance.IsRewardReady;

    /// <summary>
    /// Shows a rewarded ad. One that cannot start, fails or is closed before its reward has failed. The player is
    /// told of one that cannot start or fails to show, after the failure action, so that the notice lies in front of
    /// whatever that action leaves; a request made while an ad already shows needs no word. Until its answer the
    /// request is awaited, and the busy overlay holds the screen that asked still.
    /// </summary>
    /// <param name="rewardVideoAdType">What the reward is for.</param>
    /// <param name="onSuccess">Runs once the reward has been earned.</param>
    /// <param name="onFailed">Runs when no reward comes.</param>
    /// <param name="asker">
    /// The lifetime of the screen that asks. Once it has ended nothing waits for the ad any more, and its answer, if one
    /// still comes, runs no action and tells nothing.
    /// </param>
    public void ShowRewardVideoAd(
        RewardVideoAdType rewardVideoAdType, Action? onSuccess, Action? onFailed, CancellationToken asker)
    {
        var isAnswered = false;
        var awaited = default(CancellationTokenRegistration);
        if (!ShowMAXVideoAd(WillShow, () => Answer(onSuccess), FailToShow, () => Answer(onFailed)))
        {
            var isAnotherShowing = IsShowingFullScreen;
            onFailed?.Invoke();
            if (!isAnotherShowing)
            {
                TellNoVideo();
            }
        }
        else if (!isAnswered)
        {
            _isRewardAwaited.Value = true;
            awaited = asker.Register(() => _isRewardAwaited.Value = false);
        }

        AxonService.I.SendRewardedAdOpportunity();

        void WillShow()
        {
            AnalyticsService.I.SendRewardVideoAdEvent(rewardVideoAdType);
            MuteSound();
        }

        // Once the asker has gone, its request was let go already, and another may be awaited by now.
        void Answer(Action? answer)
        {
            if (!isAnswered)
            {
                isAnswered = true;
                awaited.Dispose();
                RestoreSound();
                if (!asker.IsCancellationRequested)
                {
                    _isRewardAwaited.Value = false;
                    answer?.Invoke();
                }
            }
        }

        void FailToShow()
        {
            if (!isAnswered)
            {
                Answer(onFailed);
                if (!asker.IsCancellationRequested)
                {
                    TellNoVideo();
                }
            }
        }
    }

    /// <summary>Starts the rewarded ad with these actions. When it cannot, none of them ever runs.</summary>
    public bool ShowMAXVideoAd(Action? willShowCB, Action? successCB, Action? failedCB, Action? onClosedCB)
    {
        if (!IsRewardReady() || IsShowingFullScreen)
        {
            return false;
        }

        var ad = MaxRewardAdInstance;
        ad.WillShow = willShowCB;
        ad.OnVideoAdSucceeded = successCB;
        ad.OnVideoAdClosed = onClosedCB;
        ad.OnFailed = failedCB;
        ad.OnFailedToLoad = failedCB;
        return Show(ad);
    }

    /// <summary>Shows the bottom banner. Banners report no failures, so the action never runs.</summary>
    public void ShowBannerBottom(Action? failedCB = null) => ShowMAXBannerBottom(failedCB);

    public void ShowMAXBannerBottom(Action? failedCB = null)
    {
        if (IsMaxInitialized && !PlayerPurchaseProductService.I.NoAds)
        {
            MAXBannerAdInstance.Show();
        }
    }

    public void HideBannerBottom() => HideMAXBannerBannerBottom();

    public void HideMAXBannerBannerBottom() => MAXBannerAdInstance.Hide();

    public void ShowRectangleBanner() => ShowMaxRectangleBanner();

    public void ShowMaxRectangleBanner()
    {
        // The rectangle has no unit of its own, and only developers see it.
        if (!MAXRectangleBannerAdInstance.IsValid)
        {
            MAXRectangleBannerAdInstance.LoadAd(GlobalSdkId.MaxBannerId, BannerPosition.BottomCenter);
        }

        MAXRectangleBannerAdInstance.Show();
    }

    public void HideRectangleBanner() => HideMaxRectangleBanner();

    public void HideMaxRectangleBanner() => MAXRectangleBannerAdInstance.Hide();

    /// <summary>The ad service watches the background state by itself.</summary>
    public void OnApplicationPause(bool isPaused)
    {
    }

    private static void TellNoVideo() => Messages.Publish(new RewardedAdUnavailableMessage());

    private static void MuteSound() => SetVolumes(0f, 0f);

    private static void RestoreSound() => SetVolumes(PlayerOptionService.I.BgmVolume, PlayerOptionService.I.SeVolume);

    private static void SetVolumes(float music, float effects)
    {
        KVAudioManager.Instance?.SetBgmVolume(music);
        KVAudioManager.Instance?.SetSEVolume(effects);
    }

    /// <summary>Starts a ready ad, and has it fail when the service does not display it in time.</summary>
    private bool Show(FullScreenAd ad)
    {
        var seconds = Math.Max(ParameterService.I.GetInt("reward_video_ad_result_timeout"), MinDisplayTimeOutSeconds);
        _timeoutDisposable = Observable.Timer(TimeSpan.FromSeconds(seconds)).Subscribe(_ => ad.FailShow());
        ad.OnFailed += _timeoutDisposable.Dispose;
        ad.OnDisplayed = () =>
        {
            _timeoutDisposable.Dispose();
            AxonService.I.SendAdView();
        };
        ad.OnClicked = AxonService.I.SendAdClicked;
        return ad.Show();
    }
}
