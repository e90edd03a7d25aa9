using Shared.Database;
using Shared.MVVM;
using Shared.Service.Foundation;
using Shared.Service.OutGame;
using Shared.Service.OutGame.Shop;
using Shared.Timer;
using Shared.Utility;

namespace ProjectName.Common.Header;

/// <summary>The lives, the countdown to the next one, and the two ways to refill them.</summary>
public sealed class HeartModel : Model
{
    private readonly ReactiveProperty<int> _count = new();
    private readonly ReactiveProperty<bool> _isInfiniteHeart = new();
    private readonly CountDownTimer _timer = new();

    public HeartModel()
    {
        _timer.OnComplete.Subscribe(_ => Hearts.UpdateHeartStatus(KVTimeUtil.GetSeenNow()));
        Load();
    }

    public ReadOnlyReactiveProperty<int> Count => _count;

    public ReadOnlyReactiveProperty<bool> IsInfiniteHeart => _isInfiniteHeart;

    /// <summary>The time to the next life, or to the end of infinite lives.</summary>
    public ReadOnlyReactiveProperty<long> RemainSeconds => _timer.RemainTime;

    /// <summary>The price of one life.</summary>
    public int RecoveryCoin { get; } = ParameterService.I.GetInt("heart_recovery_coin");

    /// <summary>Whether a coin refill buys all missing lives instead of one.</summary>
    public bool IsCoinHeartRecoveryFull { get; } = ParameterService.I.GetBool("heart_recovery_by_coin_full");

    public bool IsUnlockShop { get; } = ShopService.I.IsUnlockRegion;

    public int MaxHeartCount => Hearts.MaxHeartCount;

    public int MaxDisplayCount => Hearts.MaxDisplayCount;

    public bool IsMax => Hearts.IsMax;

    private static HeartService Hearts => HeartService.I;

    private int RecoveryPrice => GetRecoveryHeartCount() * RecoveryCoin;

    public void Load() => Load(Hearts.Status.CurrentValue);

    public void Load(HeartStatusData data)
    {
        var now = KVTimeUtil.GetSeenNow();
        var infiniteSeconds = data.InfiniteHeartEndTime - now;
        var missing = MaxHeartCount - data.HeartCount;
        _count.Value = data.HeartCount;
        _isInfiniteHeart.Value = infiniteSeconds > 0;

        // A running timer would ignore the new start.
        _timer.Stop();
        if (infiniteSeconds > 0)
        {
            _timer.Start(infiniteSeconds);
        }
        else if (missing > 0)
        {
            // A status that is already out of date runs out at the first tick, and is then published afresh.
            _timer.Start(Math.Max(0, data.AllHeartRecoveryTime - now - (data.RecoveryInterval * (missing - 1))));
        }
    }

    public int GetRecoveryHeartCount() =>
        IsCoinHeartRecoveryFull ? MaxHeartCount - Hearts.Status.CurrentValue.HeartCount : 1;

    public bool HasRecoveryCoin() => WalletService.I.HasCoin(RecoveryPrice);

    /// <summary>Buys a refill if the player can pay, and returns the lives.</summary>
    public int AddHeartByCoin()
    {
        DBModel.I.Transaction(() =>
        {
            if (WalletService.I.RemoveCoin(RecoveryPrice))
            {
                Hearts.AddHeartByCoin(GetRecoveryHeartCount());
            }
        });
        return Hearts.Status.CurrentValue.HeartCount;
    }

    public int AddHeartByAd() => Hearts.AddHeartByAd(1);

    public override void Dispose() => Disposable.Dispose(_timer, _count, _isInfiniteHeart);
}
