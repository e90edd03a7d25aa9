namespace Shared.Service.Analytics;

/// <summary>The resources that the ad service knows. They are sent by name.</summary>
public enum AxonResourceType
{
    COINS,
    GEMS,
    ENERGY,
    HEARTS,
    XP,
    TOKENS,
    KEYS,
    MATERIALS,
    TICKETS,
    OTHER,
}
