/*
 * Holds one row of daily_mission. The table is not a required one, so a download without missions
 * is still accepted.
 */
using Shared.Database.Master;

namespace Shared.Database.Game;

/// <summary>Daily missions.</summary>
public sealed class DailyMissionDTO : MasterVO
{
    public int MissionId;
    public int GroupId;
    public string Title = Unset;
    public string MissionKey = Unset;
    public string CountType = Unset;
    public int ClearCount;
    public int RewardId;
}
