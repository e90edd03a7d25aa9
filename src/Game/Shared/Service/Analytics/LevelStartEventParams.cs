namespace Shared.Service.Analytics;

/// <summary>A stage that starts, and what the player holds at that moment.</summary>
public sealed record LevelStartEventParams(
    int CalcStageLevel,
    int NormalStageLevel,
    int CoinCount,
    int HeartCount,
    int HintCount,
    int EraserCount);
