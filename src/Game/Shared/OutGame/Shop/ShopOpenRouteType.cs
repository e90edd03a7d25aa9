namespace Shared.OutGame.Shop;

/// <summary>Where a shop screen or an offer was opened from.</summary>
public enum ShopOpenRouteType
{
    Unknown = 0,
    HomePanel = 1,
    SkinPanel = 2,
    ShopPanel = 3,
    CoinPlusOutGame = 4,
    CoinPlusInGame = 5,
    BoosterBuyPopup = 6,
    FailPopup = 7,
    HeartRecoveryPopup = 8,
}
