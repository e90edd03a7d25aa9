/*
 * Carries the result of one stage play to FirebaseAnalyticsService.SendLevelEnd, which reads
 * IsSuccess to choose the outcome values it sends. The constructor that is called decides the
 * outcome: the shorter one makes a cleared stage, and the longer one builds on it and then turns
 * the result into a failure. The properties have no setters, so nothing changes after
 * construction.
 */
namespace Shared.Service.Analytics;

/// <summary>How a stage ended, and what the player used on the way.</summary>
public sealed record LevelEndEventParams
{
    /// <summary>A cleared stage.</summary>
    public LevelEndEventParams(
        int calcStageLevel,
        int normalStageLevel,
        float playTime,
        int daysSinceInstall,
        int remainHearts,
        int hintUseCount,
        int eraserUseCount,
        int hintAdBuyCount,
        int eraserAdBuyCount,
        int hintCoinBuyCount,
        int eraserCoinBuyCount)
    {
        // The arrow, failure and revive counts are not set here and stay 0 for a cleared stage.
        CalcStageLevel = calcStageLevel;
        NormalStageLevel = normalStageLevel;
        IsSuccess = true;
        PlayTime = playTime;
        DaysSinceInstall = daysSinceInstall;
        RemainHearts = remainHearts;
        HintUseCount = hintUseCount;
        EraserUseCount = eraserUseCount;
        HintAdBuyCount = hintAdBuyCount;
        EraserAdBuyCount = eraserAdBuyCount;
        HintCoinBuyCount = hintCoinBuyCount;
        EraserCoinBuyCount = eraserCoinBuyCount;
    }

    /// <summary>A failed stage.</summary>
    public LevelEndEventParams(
        int calcStageLevel,
        int normalStageLevel,
        float playTime,
        int daysSinceInstall,
        int remainArrows,
        int failCount,
        int coinReviveCount,
        int adReviveCount,
        int hintUseCount,
        int eraserUseCount,
        int hintAdBuyCount,
        int eraserAdBuyCount,
        int hintCoinBuyCount,
        int eraserCoinBuyCount)
        : this(
            calcStageLevel, normalStageLevel, playTime, daysSinceInstall, remainHearts: 0,
            hintUseCount, eraserUseCount, hintAdBuyCount, eraserAdBuyCount, hintCoinBuyCount, eraserCoinBuyCount)
    {
        // The chained constructor has already run and set this to true, so it must be overwritten
        // here.
        IsSuccess = false;
        RemainArrows = remainArrows;
        FailCount = failCount;
        CoinReviveCount = coinReviveCount;
        AdReviveCount = adReviveCount;
    }

    /// <summary>
    /// The level that the sender compares with its limits for level events.
    /// </summary>
    public int CalcStageLevel { get; }

    public int NormalStageLevel { get; }

    public bool IsSuccess { get; }

    /// <summary>Whole seconds from the stage's start to its end.</summary>
    public float PlayTime { get; }

    public int DaysSinceInstall { get; }

    /// <summary>
    /// Always 0 for a failed stage, where it is not sent.
    /// </summary>
    public int RemainHearts { get; }

    public int RemainArrows { get; }

    /// <summary>The failures in this play of the stage, this one included.</summary>
    public int FailCount { get; }

    public int CoinReviveCount { get; }

    public int AdReviveCount { get; }

    public int HintUseCount { get; }

    public int EraserUseCount { get; }

    public int HintAdBuyCount { get; }

    public int EraserAdBuyCount { get; }

    public int HintCoinBuyCount { get; }

    public int EraserCoinBuyCount { get; }
}
