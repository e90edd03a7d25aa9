using Shared.Service.Analytics;
using Shared.Service.InGame;
using Shared.Service.OutGame;
using Shared.Service.OutGame.Shop;

namespace Velmora.Game.Tests.Economy;

/// <summary>A run on the real database whose economy services are started, and again after a restart.</summary>
internal class EconomyRun : TestRuntime
{
    public EconomyRun(params (string Key, float Number)[] parameters)
    {
        this.OpenDatabase();
        foreach (var (key, number) in parameters)
        {
            this.SetParameter(key, number);
        }

        StartServices();
    }

    public static int Coins => WalletService.I.Coin.CurrentValue;

    public void Pass(int seconds) => Clock.Advance(TimeSpan.FromSeconds(seconds));

    public void PassMidnight() => Clock.Now = Clock.Now.Date.AddDays(1);

    public override void Restart()
    {
        base.Restart();
        this.OpenDatabase();
        StartServices();
    }

    private static void StartServices()
    {
        AdShopService.I.Init();
        BoosterService.I.Init();
        FreeShopService.I.Init();
        HeartService.I.Init();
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
    }
}
