using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>The table of <see cref="PlayerHeartDTO"/>.</summary>
public sealed class PlayerHeartDAO() : SingleRowDAO<PlayerHeartDTO>("player_heart")
{
    // A save edited by hand can hold a negative count, which no change of the game could make.
    protected override void OnCacheReplaced()
    {
        foreach (var row in Cache)
        {
            row.ExtraHeartCount = Math.Max(0, row.ExtraHeartCount);
            row.WatchMovieDailyCount = Math.Max(0, row.WatchMovieDailyCount);
        }
    }
}
