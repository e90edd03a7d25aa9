namespace Shared.Service.OutGame;

/// <summary>Which count of a mission key is meant.</summary>
public enum MissionCountType
{
    None = 0,
    Daily = 1,
    Total = 2,

    /// <summary>The current run of successes.</summary>
    Continue = 3,

    /// <summary>The largest value of a single event.</summary>
    Max = 4,
}
