using ProjectName.Home;
using ProjectName.InGame;
using Shared.Config;
using Shared.Core;
using Shared.Database;
using Shared.MVVM;
using Shared.Native;
using Shared.Service.Analytics;
using Shared.Service.Foundation;
using Shared.Service.InGame;
using Shared.Service.OutGame;
using Shared.Service.OutGame.Shop;
using Shared.Service.Privacy;
using Shared.Utility;
using Velmora.Game;

namespace ProjectName.Loading;

/// <summary>What the loading screen shows, and what a start books.</summary>
public sealed class LoadingSceneModel : Model
{
    private const string ShopLockRegion = "shop_lock";
    private const long NoEarlierLaunch = -1;

    private readonly ReactiveProperty<string> _masterInfo = new("");
    private readonly ReactiveProperty<bool> _isMasterInfoValid = new(true);

    public string AppVersion { get; } = KVAppVersion.GetAppVersion();

    /// <summary>The line that names the master data in use.</summary>
    public ReadOnlyReactiveProperty<string> MasterInfo => _masterInfo;

    /// <summary>Whether the released master data belongs to this version of the app.</summary>
    public ReadOnlyReactiveProperty<bool> IsMasterInfoValid => _isMasterInfoValid;

    public bool IsFirstBoot => PlayerService.I.FirstBootTime <= 0;

    public void LoadMasterInfo() =>
        (_masterInfo.Value, _isMasterInfoValid.Value) = PlayerService.I.GetDisplayMasterInfo(AppVersion);

    /// <summary>Books and reports this start.</summary>
    public void RecordBoot()
    {
        var lastLaunch = PlayerService.I.GameStartedAt;
        var timeSinceLastLaunch = lastLaunch > 0 ? KVTimeUtil.GetNow() - lastLaunch : NoEarlierLaunch;

        // The gifts are stored together with the time that ends the first boot, or a crash would give them twice.
        DBModel.I.Transaction(() =>
        {
            SetFirstBootInfo();
            PlayerService.I.SaveTime();
            AnalyticsService.I.IncreaseAppStartCount();
        });

        var progress = InGameProgressService.I;
        AnalyticsService.I.SendAppBoot(
            new AppBootEventParam(progress.NormalStageLevel, progress.CalcNormalStageLevel, timeSinceLastLaunch));
    }

    public void SetFirstBootInfo()
    {
        if (IsFirstBoot)
        {
            WalletService.I.AddCoin(ParameterService.I.GetInt("first_boot_coin"));
            PlayerOptionService.I.SetEnableBgm(ParameterService.I.GetBool("first_boot_bgm"), path: "");
        }
    }

    public async Task SetShopUnlockByRegion(CancellationToken token)
    {
        var region = RegionService.I;
        await region.Init(token);
        ShopService.I.SetIsUnlockRegion(!region.IsMatchRegion(ShopLockRegion, region.CountryCode, region.RegionCode));
    }

    /// <summary>The stage on the first levels and home after them, unless the host asks for one of the two.</summary>
    public ISceneContext GetNextSceneContext()
    {
        var level = InGameProgressService.I.NormalStageLevel;
        var opensStage = GameHost.Current.Scene switch
        {
            GlobalSceneName.InGame => true,
            GlobalSceneName.Home_OutGame => false,
            _ => level < ParameterService.I.GetInt("boot_direct_ingame_stage_level"),
        };
        return opensStage
            ? new InGameSceneContext(StageType.Normal, level, CalcStageLevel: 0)
            : new HomeSceneContext(IsClearStage: false);
    }

    public override void Dispose() => Disposable.Dispose(_masterInfo, _isMasterInfoValid);
}
