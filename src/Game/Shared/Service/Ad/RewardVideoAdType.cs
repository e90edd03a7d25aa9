namespace Shared.Service.Ad;

/// <summary>What a rewarded ad is watched for.</summary>
public enum RewardVideoAdType
{
    None,
    DebugMenu,
    UseBoosterHint,
    UseBoosterEraser,
    InGameRevive,
    InGameClearRewardBonus,
    ShopAdCoin,
    InGameAnotherClearRewardBonus,
    HeartAdd,
    SuperRoulette,
    ShopBuy,
}
