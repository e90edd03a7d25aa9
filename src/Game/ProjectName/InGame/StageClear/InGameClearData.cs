using KV.StageProgress;
using Shared.OutGame.Item;

namespace ProjectName.InGame.StageClear;

/// <summary>One clear, and what it has earned.</summary>
public sealed record InGameClearData
{
    public int StageLevel { get; init; }

    public StageProgressCellType StageProgressCellType { get; init; }

    /// <summary>Zero for a stage without hearts.</summary>
    public int MaxHearts { get; init; }

    public int RemainingHearts { get; init; }

    public int ClearRewardCoin { get; init; }

    /// <summary>The factor on the coins that an ad earns.</summary>
    public float ClearRewardCoinBonusRate { get; init; }

    /// <summary>The contents of the free gift box.</summary>
    public ItemData[] ClearRewards { get; init; } = [];

    /// <summary>The contents of the gift box that costs an ad.</summary>
    public ItemData[] AnotherClearRewards { get; init; } = [];

    public bool IsShowNextBtnWithAd { get; init; }

    public bool HasClearRewards => ClearRewards.Length > 0;

    public bool HasAnotherClearRewards => AnotherClearRewards.Length > 0;
}
