/*
 * Gathers the figures of one stage attempt and sends them to the analytics services. SendStart has
 * to come first, since it sets the time that play time is measured from. The Track methods add up
 * booster uses and purchases, and SendClear or SendFail reports the totals so far. An attempt can
 * fail, be revived and end again, so nothing is reset between these reports.
 */
using Shared.Service.Analytics;
using Shared.Service.Foundation;
using Shared.Service.InGame;
using Shared.Service.OutGame;
using Shared.Utility;
using Velmora3DEngine.Define;

namespace ProjectName.InGame;

/// <summary>Reports the start and the ends of one attempt at a stage, with its use of boosters.</summary>
public sealed class InGameAnalyticsModel(int stageLevel)
{
    /// <summary>
    /// Both levels are read at construction. InGameSceneModel raises the player's level before it
    /// calls SendClear, and the start and end events must still name the same stage.
    /// </summary>
    private readonly int _normalStageLevel = InGameProgressService.I.NormalStageLevel;
    private readonly int _calcStageLevel = InGameProgressService.I.CalcNormalStageLevel;
    /// <summary>
    /// A level equal to the limit is still within it. This holds back SendStageClear, not the start
    /// and end events.
    /// </summary>
    private readonly bool _isOverLimit = stageLevel > AnalyticsService.I.SendLimitStageLevel;
    private readonly BoosterCounts _hint = new();
    private readonly BoosterCounts _eraser = new();
    private long _startTime;

    /// <summary>
    /// Types other than Hint and Eraser have no counts, and the null from CountsOf makes the call
    /// do nothing.
    /// </summary>
    public void TrackBoosterUse(BoosterType type) => CountsOf(type)?.Uses += 1;

    public void TrackBoosterBuyCoin(BoosterType type) => CountsOf(type)?.CoinBuys += 1;

    public void TrackBoosterBuyAd(BoosterType type) => CountsOf(type)?.AdBuys += 1;

    public void SendStart()
    {
        _startTime = KVTimeUtil.GetNow();
        AxonService.I.SendLevelStart(stageLevel);
        AnalyticsService.I.SendLevelStart(new LevelStartEventParams(
            _calcStageLevel,
            _normalStageLevel,
            WalletService.I.Coin.CurrentValue,
            HeartService.I.Status.CurrentValue.HeartCount,
            BoosterService.I.GetCount(BoosterType.Hint),
            BoosterService.I.GetCount(BoosterType.Eraser)));
        // From here until ClearGame in InGameSceneModel sets them again, no stage counts as the
        // latest cleared.
        AnalyticsService.I.LatestClearedStageLevel = AnalyticsService.NoStageLevel;
        AnalyticsService.I.LatestClearedCalcStageLevel = AnalyticsService.NoStageLevel;
    }

    public void SendClear(int remainHearts)
    {
        AxonService.I.SendLevelComplete(stageLevel);
        // The arguments go by position, in pairs of hint then eraser: uses, ad purchases, coin
        // purchases. Swapping two of these integers would still compile.
        AnalyticsService.I.SendLevelEnd(new LevelEndEventParams(
            _calcStageLevel, _normalStageLevel, GetPlayTimeSec(), GetDaysSinceInstall(), remainHearts,
            _hint.Uses, _eraser.Uses, _hint.AdBuys, _eraser.AdBuys, _hint.CoinBuys, _eraser.CoinBuys));
        if (!_isOverLimit)
        {
            AnalyticsService.I.SendStageClear(stageLevel);
        }
    }

    public void SendFail(int remainArrows)
    {
        // InGameSceneModel resets this service when an attempt begins, so its counts cover this
        // attempt.
        var revives = InGameReviveService.I;
        // Revives plus one gives the number of this fail: 1 with no revive so far, 3 after two.
        AnalyticsService.I.SendLevelEnd(new LevelEndEventParams(
            _calcStageLevel, _normalStageLevel, GetPlayTimeSec(), GetDaysSinceInstall(), remainArrows,
            revives.ReviveCount + 1, revives.ReviveCountByCoin, revives.ReviveCountByAd,
            _hint.Uses, _eraser.Uses, _hint.AdBuys, _eraser.AdBuys, _hint.CoinBuys, _eraser.CoinBuys));
    }

    /// <summary>Whole seconds since the start; a revive does not restart them.</summary>
    public float GetPlayTimeSec() => KVTimeUtil.GetNow() - _startTime;

    public int GetDaysSinceInstall() => PlayerService.I.DaysSinceInstall;

    private BoosterCounts? CountsOf(BoosterType type) => type switch
    {
        BoosterType.Hint => _hint,
        BoosterType.Eraser => _eraser,
        _ => null,
    };

    private sealed class BoosterCounts
    {
        public int Uses { get; set; }

        public int AdBuys { get; set; }

        public int CoinBuys { get; set; }
    }
}
