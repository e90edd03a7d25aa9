using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>Shop coins for ads.</summary>
public sealed class PlayerAdShopDTO : PlayerBaseDTO
{
    /// <summary>Coin grants by ad counted since the last reset.</summary>
    [HeldCount]
    public int CoinRewardCount;

    public long LastResetTime;
}
