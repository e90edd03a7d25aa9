using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>One-time analytics events already sent, one row each.</summary>
public sealed class PlayerAnalyticsSentEventDTO : PlayerBaseDTO
{
    public string EventName = Unset;
}
