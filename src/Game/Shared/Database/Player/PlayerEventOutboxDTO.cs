using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>An event that a grant sent, kept in the save with the grant until it has gone out.</summary>
public sealed class PlayerEventOutboxDTO : PlayerBaseDTO
{
    /// <summary>The outside service that takes it: analytics, ads or attribution.</summary>
    public string Service = Unset;

    public string EventName = Unset;

    /// <summary>Its parameters, as JSON.</summary>
    public string Params = Unset;

    public bool IsSent;
}
