namespace Shared.Service.OutGame;

/// <summary>The lives at one moment. It is no record, so that every publication counts as a change.</summary>
public sealed class HeartStatusData
{
    /// <summary>Lives that refill by themselves.</summary>
    public int NormalCount { get; init; }

    /// <summary>Lives above the cap, which are spent first.</summary>
    public int ExtraCount { get; init; }

    public int HeartCount => Balance.Add(NormalCount, ExtraCount);

    public int MaxHeartCount { get; init; }

    /// <summary>Seconds to refill one life.</summary>
    public long RecoveryInterval { get; init; }

    public long AllHeartRecoveryTime { get; init; }

    public long InfiniteHeartEndTime { get; init; }
}
