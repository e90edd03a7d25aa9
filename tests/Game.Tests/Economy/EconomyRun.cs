using Shared.Core;
using Shared.Service.OutGame;

namespace Velmora.Game.Tests.Economy;

/// <summary>A run on the real database whose economy services are started, and again after a restart.</summary>
internal class EconomyRun : TestRuntime
{
    public EconomyRun(params (string Key, float Number)[] parameters)
        : this(null, parameters)
    {
    }

    /// <param name="now">The clock at the first start, a new save's first look at it.</param>
    /// <param name="parameters">Overrides of master parameters.</param>
    public EconomyRun(DateTime? now, params (string Key, float Number)[] parameters)
    {
        Clock.Now = now ?? Clock.Now;
        this.OpenDatabase();
        foreach (var (key, number) in parameters)
        {
            this.SetParameter(key, number);
        }

        KVGameManager.StartServices();
    }

    public static int Coins => WalletService.I.Coin.CurrentValue;

    public void Pass(int seconds) => Clock.Advance(TimeSpan.FromSeconds(seconds));

    public void PassMidnight() => Clock.Now = Clock.Now.Date.AddDays(1);

    public override void Restart()
    {
        base.Restart();
        this.OpenDatabase();
        KVGameManager.StartServices();
    }
}
