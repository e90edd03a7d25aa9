using Shared.Database;
using Shared.Database.Game;
using Shared.Database.Player;
using Shared.MVVM;
using Shared.Service.Foundation;
using Shared.Utility;

namespace Shared.Service.OutGame.Shop;

/// <summary>The shop's free coins, given once per interval.</summary>
public sealed class FreeShopService : Singleton<FreeShopService>
{
    private long _interval;

    private static PlayerFreeShopDAO Table => DBModel.I.Player.PlayerFreeShop;

    private static PlayerFreeShopDTO Row => Table.Value;

    private static long ReceivedAt => KVTimeUtil.NotAfterNow(ref Row.DailyCoinReciveTime, () => Table.SaveAll());

    public void Init()
    {
        var seconds = ParameterService.I.GetParam("shop_free_coin_reward_interval");
        _interval = seconds > 0 ? int.CreateSaturating(seconds) : TimeSpan.SecondsPerDay;
    }

    public void ReciveDailyCoinReward(ShopDTO dto, Action? onSuccess, Action? onFail = null)
    {
        if (GetDailyCoinRewardResetRamainTime() > 0)
        {
            onFail?.Invoke();
            return;
        }

        DBModel.I.Transaction(() =>
        {
            Row.DailyCoinReciveTime = KVTimeUtil.GetSeenNow();
            Table.SaveAll();
            ItemService.I.Recive(dto.ItemType, dto.ItemId, dto.ItemCount);
        });
        onSuccess?.Invoke();
    }

    /// <summary>
    /// Seconds until the coins can be taken again; 0 is now, and without an interval it is never. Only a stamp of 0
    /// means never taken: one before 1970 is a time like any other.
    /// </summary>
    public long GetDailyCoinRewardResetRamainTime()
    {
        if (_interval <= 0)
        {
            return long.MaxValue;
        }

        return Row.DailyCoinReciveTime == 0 ? 0 : Math.Max(0, ReceivedAt + _interval - KVTimeUtil.GetSeenNow());
    }
}
