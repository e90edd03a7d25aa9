using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>The table of <see cref="PlayerDailyMissionInfoDTO"/>.</summary>
public sealed class PlayerDailyMissionInfoDAO() : SingleRowDAO<PlayerDailyMissionInfoDTO>("player_daily_mission_info");
