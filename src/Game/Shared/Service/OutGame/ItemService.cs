/*
 * Routes a reward, given as type, id and count, to the service that keeps that kind of balance,
 * and supplies the label and sprite path that show it. The overloads for a list, an ItemData and a
 * type name all end in the switch of the last Recive. Nothing is stored here, so saving is up to
 * the called services, and only the list overload opens a transaction itself.
 */
using Shared.Database;
using Shared.MVVM;
using Shared.OutGame.Item;
using Shared.Service.InGame;
using Shared.Service.Purchase;
using Shared.Utility;
using Velmora3DEngine.Define;

namespace Shared.Service.OutGame;

/// <summary>The one door through which every reward is granted.</summary>
public sealed class ItemService : Singleton<ItemService>
{
    /// <summary>
    /// Infinite lives are counted in seconds: 7200 gives "2h", 5400 gives "90m", and 90 gives "1m"
    /// because the division drops the rest.
    /// </summary>
    public static string GetCountText(ItemType itemType, int itemId, int itemCount) => itemType switch
    {
        ItemType.Coin => $"{itemCount}",
        ItemType.Heart or ItemType.Booster => $"×{itemCount}",
        ItemType.InfiniteHeart when itemCount % TimeSpan.SecondsPerHour == 0 =>
            $"{itemCount / TimeSpan.SecondsPerHour}h",
        ItemType.InfiniteHeart => $"{itemCount / TimeSpan.SecondsPerMinute}m",
        _ => "",
    };

    public static string GetThumbPath(ItemType itemType, int itemId) => itemType switch
    {
        ItemType.Coin or ItemType.PiggyBank => "Sprites/Item/coin",
        ItemType.Heart => "Sprites/Item/heart",
        ItemType.InfiniteHeart => "Sprites/Item/infinite_heart",
        ItemType.Booster => $"Sprites/Booster/{((BoosterType)itemId).ToString().ToLowerInvariant()}",
        ItemType.Skin => $"Sprites/Skin/{itemId:0000}",
        _ => "",
    };

    /// <summary>The items of a reward group, in table order.</summary>
    public ItemData[] GetItemDatas(int rewardId) =>
    [
        .. DBModel.I.Game.Reward.Values
            .Where(row => row.RewardId == rewardId)
            .Select(row => new ItemData(row.ItemType, row.ItemId, row.ItemCount)),
    ];

    /// <summary>Grants the items in order, and stores all of them or none.</summary>
    public void Recive(IEnumerable<ItemData> datas) => DBModel.I.Transaction(() =>
    {
        // A lazy query passed in runs here, inside the transaction, so it sees what the caller has
        // changed by then. LoginBonusService calls this from within its own transaction, so the
        // two nest.
        foreach (var data in datas)
        {
            Recive(data);
        }
    });

    public void Recive(ItemData data) => Recive(data.Type, data.Id, data.Count);

    public void Recive(string itemType, int itemId, int itemCount) =>
        Recive(EnumConvertUtil.Str2ItemType(itemType), itemId, itemCount);

    /// <summary>Grants one item. A pack grants nothing by itself: the shop grants what it contains.</summary>
    public void Recive(ItemType itemType, int itemId, int itemCount)
    {
        // There is no default case: a type not listed is passed over without an error, and the
        // caller isn't told.
        switch (itemType)
        {
            case ItemType.NoAds:
                PlayerPurchaseProductService.I.SetNoAds();
                break;
            case ItemType.Coin:
                WalletService.I.AddCoin(itemCount);
                break;
            case ItemType.Heart:
                // Lives above the cap are kept as extra ones: 3 granted at 4 of 5 make 1 normal
                // and 2 extra.
                HeartService.I.AddHeart(itemCount);
                break;
            case ItemType.InfiniteHeart:
                HeartService.I.AddInfiniteHeart(itemCount);
                break;
            case ItemType.Booster:
                BoosterService.I.Add(itemId, itemCount, isSave: true);
                break;
            case ItemType.Skin:
                SkinService.I.Unlock(itemId);
                break;
            case ItemType.PiggyBank:
                // The count is ignored; the payout is what the bank holds, up to its capacity.
                PiggyBankService.I.ReceiveCoin();
                break;
        }
    }
}
