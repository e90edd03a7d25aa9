using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>The table of <see cref="PlayerDailyMissionDTO"/>.</summary>
public sealed class PlayerDailyMissionDAO() : PlayerBaseDAO<PlayerDailyMissionDTO>("player_daily_mission");
