namespace Shared.Service.OutGame.Shop;

/// <summary>How a shop entry is paid for; master tables hold it by name.</summary>
public enum ShopCostType
{
    Free = 0,
    Purchase = 1,
    Ad = 2,
    Daily = 3,
    Coin = 4,
}
