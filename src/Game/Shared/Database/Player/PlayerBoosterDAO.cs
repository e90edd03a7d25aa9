using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>The table of <see cref="PlayerBoosterDTO"/>.</summary>
public sealed class PlayerBoosterDAO() : PlayerBaseDAO<PlayerBoosterDTO>("player_booster")
{
    // A save edited by hand can hold a negative count, which no change of the game could make.
    protected override void OnCacheReplaced()
    {
        foreach (var row in Cache)
        {
            row.Count = Math.Max(0, row.Count);
        }
    }
}
