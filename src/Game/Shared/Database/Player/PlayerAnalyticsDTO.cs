/*
 * Holds the app start counter in the single row of player_analytics.
 */
using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>Analytics counters.</summary>
public sealed class PlayerAnalyticsDTO : PlayerBaseDTO
{
    public int AppStartCount;
}
