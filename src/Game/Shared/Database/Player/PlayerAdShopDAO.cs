using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>The table of <see cref="PlayerAdShopDTO"/>.</summary>
public sealed class PlayerAdShopDAO() : SingleRowDAO<PlayerAdShopDTO>("player_ad_shop")
{
    // A save edited by hand can hold a negative count, which no change of the game could make.
    protected override void OnCacheReplaced()
    {
        foreach (var row in Cache)
        {
            row.CoinRewardCount = Math.Max(0, row.CoinRewardCount);
        }
    }
}
