namespace Shared.OutGame.Item;

/// <summary>A kind of reward; master tables hold it by name.</summary>
public enum ItemType
{
    None = 0,
    NoAds = 1,
    Coin = 2,
    Heart = 3,
    InfiniteHeart = 4,
    Gem = 5,
    Booster = 6,
    Skin = 7,
    Pack = 8,
    PiggyBank = 9,
    Pack_Starter = 10,
    Pack_NoAds = 11,
    Pack_Special = 12,
    Pack_FailOffer = 13,
    Pack_FailOfferHard = 14,
    Pack_Summer = 15,
}
