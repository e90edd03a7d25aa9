using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>The table of <see cref="PlayerPiggyBankDTO"/>.</summary>
public sealed class PlayerPiggyBankDAO() : SingleRowDAO<PlayerPiggyBankDTO>("player_piggy_bank")
{
    // A save edited by hand can hold a negative count, which no change of the game could make.
    protected override void OnCacheReplaced()
    {
        foreach (var row in Cache)
        {
            row.Coin = Math.Max(0, row.Coin);
        }
    }
}
