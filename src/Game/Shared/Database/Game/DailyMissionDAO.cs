using Shared.Database.Master;

namespace Shared.Database.Game;

/// <summary>The table of <see cref="DailyMissionDTO"/>.</summary>
public sealed class DailyMissionDAO() : MasterDAO<DailyMissionDTO>("daily_mission");
