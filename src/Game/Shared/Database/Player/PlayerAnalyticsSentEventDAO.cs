using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>The table of <see cref="PlayerAnalyticsSentEventDTO"/>.</summary>
public sealed class PlayerAnalyticsSentEventDAO()
    : PlayerBaseDAO<PlayerAnalyticsSentEventDTO>("player_analytics_sent_event");
