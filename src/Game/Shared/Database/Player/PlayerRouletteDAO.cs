using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>The table of <see cref="PlayerRouletteDTO"/>.</summary>
public sealed class PlayerRouletteDAO() : SingleRowDAO<PlayerRouletteDTO>("player_roulette")
{
    // A save edited by hand can hold a negative count, which no change of the game could make.
    protected override void OnCacheReplaced()
    {
        foreach (var row in Cache)
        {
            row.SpinCount = Math.Max(0, row.SpinCount);
            row.SuperSpinCount = Math.Max(0, row.SuperSpinCount);
            row.ChargeCount = Math.Max(0, row.ChargeCount);
        }
    }
}
