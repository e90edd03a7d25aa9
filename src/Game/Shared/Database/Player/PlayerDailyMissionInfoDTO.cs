using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>Daily mission day state.</summary>
public sealed class PlayerDailyMissionInfoDTO : PlayerBaseDTO
{
    /// <summary>Current mission group; 0 = feature locked.</summary>
    public int GroupIndex;

    public long LastUpdateTime;
    public bool IsReceiveTodayReward;
}
