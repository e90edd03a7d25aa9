using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>One row per mission counter key.</summary>
public sealed class PlayerMissionKeyDTO : PlayerBaseDTO
{
    public string MissionKey = Unset;
    public long DailyCountUpdateTime;
    public int DailyCount;
    public int TotalCount;

    /// <summary>Count of the current run of successes.</summary>
    public int ContinueCount;

    /// <summary>Highest run.</summary>
    public int MaxCount;
}
