using System.Globalization;
using Shared.Config;
using Shared.Database;
using Shared.MVVM;
using Shared.Service.Analytics;
using Shared.Service.Foundation;
using Shared.Service.InGame;
using Shared.Service.OutGame;
using Shared.Service.OutGame.Shop;
using Shared.Service.Privacy;
using Shared.Service.Push;

namespace Shared.Core;

/// <summary>Opens the save, starts the services in order, and saves when the game goes to the background.</summary>
public sealed class KVGameManager : KVSceneSingleton<KVGameManager>
{
    private const string CultureName = "en-US";

    public bool IsInitialized { get; private set; }

    /// <summary>Sets up the process and opens the save.</summary>
    /// <exception cref="SaveUnavailableException">The save cannot be used.</exception>
    public void Init()
    {
        // The thread's own culture would be put back as soon as the calling routine waits.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.GetCultureInfo(CultureName);
        Log.IsEnabled = false;
        Runtime.Current.TargetFrameRate = GlobalParameter.Fps;

        DBModel.I.Init();
        PrivacySettingService.I.ApplyStoredDoNotSell();
        PlayerService.I.Init();
        PlayerOptionService.I.Init();
        AnalyticsSentEventService.I.Init();
        IsInitialized = true;
    }

    /// <summary>Loads the master data, then starts the services that read it.</summary>
    /// <returns>False when <paramref name="onFail"/> was called; the start-up must then stop.</returns>
    public async Task<bool> LoadMasterDataAsync(Action? onLoadVersion, Action<GlobalErrorType> onFail)
    {
        if (!IsInitialized)
        {
            onFail(GlobalErrorType.LoadMasterDataBeforenItialize);
            return false;
        }

        await FirebaseService.I.RemoteConfigsReady();
        if (!await DBModel.I.LoadMasterData(PlayerService.I.SetMasterEnv(), onLoadVersion, onFail, Lifetime))
        {
            return false;
        }

        await CacheData(Lifetime);
        return true;
    }

    public async Task CacheData(CancellationToken cancellationToken)
    {
        DBModel.I.Transaction(StartServices);

        var region = RegionService.I;
        await region.Init(cancellationToken);
        PrivacySettingService.I.Init(region.CountryCode, region.RegionCode);
    }

    protected override void OnPause(bool isPaused)
    {
        if (!IsInitialized)
        {
            return;
        }

        PushService.I.DeleteLocalPush();
        if (isPaused && DBModel.I.IsCompleteReady)
        {
            PushService.I.SetLocalPush();
            DBModel.I.Player.PlayerInfo.SaveAll();
            DBModel.I.Player.PlayerAnalytics.SaveAll();
        }
    }

    internal static void StartServices()
    {
        AdShopService.I.Init();
        ShopService.I.Init();
        BoosterService.I.Init();
        DailyMissionService.I.Init();
        FreeShopService.I.Init();
        HeartService.I.Init();
        CoinService.I.Init();
        StreakService.I.Init();
        LoginBonusService.I.Init();
        PiggyBankService.I.Init();
        InGameReviveService.I.Init();
        InGameProgressService.I.Init();
        NormalStageService.I.Init();
        SkinService.I.Init();
        AnalyticsService.I.Init();
        FirebaseAnalyticsService.I.Init();
        WalletService.I.Init();
        RouletteService.I.Init();
        ProfileService.I.Init();
    }
}
