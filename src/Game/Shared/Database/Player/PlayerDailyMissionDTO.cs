/*
 * Describes a player_daily_mission row: which mission it is, how far it got, and separate flags
 * for cleared and rewarded.
 */
using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>One row per daily mission.</summary>
public sealed class PlayerDailyMissionDTO : PlayerBaseDTO
{
    public string MissionType = Unset;
    public int MissionId;
    public int ProgressCount;
    public bool IsClear;
    public bool IsReceiveReward;
    public long LastUpdateTime;
}
