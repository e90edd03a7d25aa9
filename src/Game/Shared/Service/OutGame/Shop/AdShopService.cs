using Shared.Database;
using Shared.Database.Game;
using Shared.Database.Player;
using Shared.MVVM;
using Shared.Service.Foundation;
using Shared.Utility;

namespace Shared.Service.OutGame.Shop;

/// <summary>The shop's coins for a watched ad, up to a daily cap.</summary>
public sealed class AdShopService : Singleton<AdShopService>
{
    private int _maxCoinRewardCount;

    private static PlayerAdShopDAO Table => DBModel.I.Player.PlayerAdShop;

    private static PlayerAdShopDTO Row => Table.Value;

    private int RemainCount => Math.Max(0, _maxCoinRewardCount - Row.CoinRewardCount);

    private static long LastResetTime => KVTimeUtil.NotAfterNow(ref Row.LastResetTime, () => Table.SaveAll());

    public void Init() => _maxCoinRewardCount = ParameterService.I.GetInt("shop_max_coin_reward_count");

    /// <summary>Starts a new day's count when one has begun, and returns the grants left today.</summary>
    public int UpdateCoinRewardCount()
    {
        if (Row.LastResetTime == 0 || KVTimeUtil.IsOverDateLine(LastResetTime))
        {
            Row.CoinRewardCount = 0;
            Row.LastResetTime = KVTimeUtil.GetSeenNow();
            Table.SaveAll();
        }

        return RemainCount;
    }

    /// <summary>Grants the row's item for an ad that has been watched; success is told the grants left.</summary>
    public void ReciveCoinReward(ShopDTO dto, Action<int>? onSuccess, Action? onFail = null)
    {
        if (UpdateCoinRewardCount() == 0)
        {
            onFail?.Invoke();
            return;
        }

        DBModel.I.Transaction(() =>
        {
            Row.CoinRewardCount++;
            Table.SaveAll();
            ItemService.I.Recive(dto.ItemType, dto.ItemId, dto.ItemCount);
        });
        onSuccess?.Invoke(RemainCount);
    }

    /// <summary>Seconds until the count starts again; negative when that is overdue.</summary>
    public long GetCoinRewardResetRemainTime() =>
        Row.LastResetTime == 0 ? 0 : KVTimeUtil.GetRemainOverDateLineTime(LastResetTime);
}
