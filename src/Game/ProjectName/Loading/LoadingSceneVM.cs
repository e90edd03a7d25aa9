/*
 * Drives the whole start-up from OnStart, which creates the model and launches StartOrExplainAsync
 * without awaiting it. That method wraps LoadingAppAsync, where each step is awaited in order, and
 * turns exceptions into an error panel. Two checks can end the sequence early, leaving a pop-up on
 * the loading screen: the master data download and the forced update. Otherwise the bar is filled
 * and the router loads the stage or home.
 */
using Shared.Config;
using Shared.Core;
using Shared.Database;
using Shared.MVVM;
using Shared.Service;
using Shared.Service.Ad;
using Shared.Service.Analytics;
using Shared.Service.Foundation;
using Shared.Service.OutGame.Shop;
using Shared.Service.Purchase;
using Shared.Service.Push;
using Shared.UI;
using Velmora.Platform.Links;

namespace ProjectName.Loading;

/// <summary>Runs the start-up, one step after the other, and then loads the first real scene.</summary>
public sealed partial class LoadingSceneVM : VM<LoadingSceneModel>
{
    private LoadingSceneView _view = null!;
    private LoadingGaugeView _gauge = null!;

    /// <summary>How long the full bar stays before the first real scene loads, unless set otherwise.</summary>
    public const float DefaultFullGaugeSeconds = 0.2f;

    /// <summary>How long the full bar stays before the first real scene loads.</summary>
    public float FullGaugeSeconds { get; set; } = DefaultFullGaugeSeconds;

    public async Task InitPurchase()
    {
        var shop = PurchaserShopService.I;
        // The result is not looked at, so the shop's region lock is still set when the store gives
        // no answer.
        await WaitForService("store", PurchaseService.I.InitPurchaseSDK(shop.ApplyPurchase, shop.ReportPurchase));
        await _prop.SetShopUnlockByRegion(Lifetime);
    }

    public void ShowAppUpdatePopup() => GlobalUI.I.ErrorPanel.ShowAppUpdate(
        () => Runtime.Current.Get<ILinkOpener>().Open(VersionService.I.ForceUpdateLink));

    public void ShowMasterDataUpdatePopup(GlobalErrorType type)
    {
        AnalyticsService.I.SendEvent(AnalyticsEventNameUtil.Misc.GlobalError(type));
        GlobalUI.I.ErrorPanel.ShowNetworkError(type, Runtime.Current.Quit);
        FirebaseService.I.SendExceptionAsFatal($"Master Download Error: {type}");
    }

    protected override void Bind()
    {
        _prop.MasterInfo.Subscribe(_view.SetMasterInfo).AddTo(this);
        _prop.IsMasterInfoValid.Subscribe(_view.SetMasterInfoValid).AddTo(this);
    }

    protected override void OnStart()
    {
        Init(new LoadingSceneModel());
        _view.Init(_prop.AppVersion);
        StartOrExplainAsync().Forget();
    }

    /// <summary>
    /// Nobody awaits this task, so errors have to be handled here. Once the scene is destroyed the
    /// general catch steps aside, since there is no screen left to explain anything on.
    /// </summary>
    private async Task StartOrExplainAsync()
    {
        try
        {
            await LoadingAppAsync();
        }
        catch (SaveUnavailableException error)
        {
            Log.Error(error.Message, error);
            GlobalUI.I.ErrorPanel.ShowFatal(SaveUnavailableException.Title, error.Message);
        }
        catch (Exception error) when (!IsDestroyed)
        {
            Runtime.Current.Report(error);
            GlobalUI.I.ErrorPanel.ShowFatal();
        }

        // Also reached after an early return or a handled error, where the bar would otherwise
        // creep on behind the pop-up.
        _gauge.Stop();
    }

    private async Task LoadingAppAsync()
    {
        _gauge.Play();
        KVGameManager.I.Init();
        var isFirstBoot = _prop.IsFirstBoot;
        await PushService.I.ShowNotificationRequest();

        FirebaseService.I.InitFirebaseSDK();
        // On false the start ends here, and ShowMasterDataUpdatePopup is the callback that tells
        // the player why.
        if (!await KVGameManager.I.LoadMasterDataAsync(_prop.LoadMasterInfo, ShowMasterDataUpdatePopup))
        {
            return;
        }

        await AskForConsent(isFirstBoot);
        // Comes after AskForConsent, which may change the ad consent flag that the SDK should
        // start with.
        AdService.I.InitSdk();
        await WaitForService("ad service", () => AdService.I.HasMaxAnswered);
        TenjinService.I.Init();
        // Returning here leaves the start unbooked: RecordBoot has not run, so a first boot is
        // still a first boot after the update.
        if (VersionService.I.IsForceUpdateAppVersion())
        {
            ShowAppUpdatePopup();
            return;
        }

        await InitPurchase();
        _prop.RecordBoot();
        PushService.I.DeleteLocalPush();
        PushService.I.Init();
        await ShowDoNotSellPopup();

        _gauge.Complete();
        await HoldStill(FullGaugeSeconds);
        SceneRouter.Load(_prop.GetNextSceneContext());
    }

    private async Task HoldStill(float seconds)
    {
        var runtime = Runtime.Current;
        runtime.IsHoldingStill = true;
        try
        {
            await Wait.Seconds(seconds, Lifetime);
        }
        finally
        {
            // Reset even when the wait is cancelled, or the runtime would stay flagged as holding
            // still.
            runtime.IsHoldingStill = false;
        }
    }

    private Task<bool> WaitForService(string name, Task request) => ServiceWait.ForAnswer(name, request, Lifetime);

    private Task<bool> WaitForService(string name, Func<bool> hasAnswered) =>
        ServiceWait.ForAnswer(name, hasAnswered, Lifetime);
}
