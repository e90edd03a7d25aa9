using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>Lives.</summary>
public sealed class PlayerHeartDTO : PlayerBaseDTO
{
    /// <summary>Date text at which all normal lives are full again.</summary>
    public string RecoveryDate = Unset;

    /// <summary>Date text of the end of the infinite-lives period.</summary>
    public string InfiniteDate = Unset;

    /// <summary>Ad refills taken since the last date line.</summary>
    [HeldCount]
    public int WatchMovieDailyCount;

    public string LastWatchMovieDate = Unset;

    /// <summary>Lives held above the normal maximum.</summary>
    [HeldCount]
    public int ExtraHeartCount;

    /// <summary>Number of life additions so far.</summary>
    public int RecoveryLogSentCount;

    public bool IsFreeRecovered;

    /// <summary>Time of the pending life reservation, kept for older builds; see <see cref="RemoveReserveDate"/>.</summary>
    public long RemoveReserveTime;

    /// <summary>Date text of the moment at which <see cref="RecoveryDate"/> was last set; unset in older saves.</summary>
    public string RecoverySetDate = Unset;

    /// <summary>Date text of the moment at which <see cref="InfiniteDate"/> was last set; unset in older saves.</summary>
    public string InfiniteSetDate = Unset;

    /// <summary>
    /// Date text of the pending life reservation; unset when there is none. Older saves keep it in
    /// <see cref="RemoveReserveTime"/> alone, above 0.
    /// </summary>
    public string RemoveReserveDate = Unset;
}
