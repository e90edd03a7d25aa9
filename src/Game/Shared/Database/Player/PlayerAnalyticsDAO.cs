using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>The table of <see cref="PlayerAnalyticsDTO"/>.</summary>
public sealed class PlayerAnalyticsDAO() : SingleRowDAO<PlayerAnalyticsDTO>("player_analytics");
