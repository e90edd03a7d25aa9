/*
 * Walks the offers of the master data from the highest priority down and stops at the first whose
 * type is known and whose level range, spacing, daily limit and three conditions all hold.
 * HasAppeal writes that offer's history row before returning, so a call that finds an offer uses
 * up one showing and should be made only when the offer will really be displayed.
 */
using Shared.Database;
using Shared.Database.Game;
using Shared.Database.Player;
using Shared.MVVM;
using Shared.Service.InGame;
using Shared.Utility;

namespace Shared.Service.OutGame;

/// <summary>Picks the one offer that home shows on arrival, and remembers how often each has been shown.</summary>
public sealed class AppealService : Singleton<AppealService>
{
    private static PlayerAppealHistoryDAO Table => DBModel.I.Player.PlayerAppealHistory;

    /// <summary>The due offer of the highest priority, already recorded as shown.</summary>
    public (AppealType Type, AppealDTO? Appeal) HasAppeal(int stageLevel, bool isClearPrevStage)
    {
        // The sort is stable, so offers of equal priority keep their table order.
        foreach (var appeal in DBModel.I.Game.Appeal.Values.OrderByDescending(row => row.Priority))
        {
            var type = EnumExt.TryParseOrDefault<AppealType>(appeal.AppealType);
            if (type != AppealType.None && IsDue(appeal, stageLevel, isClearPrevStage))
            {
                AddHistory(appeal.AppealId, stageLevel);
                return (type, appeal);
            }
        }

        return (AppealType.None, null);
    }

    /// <summary>
    /// A condition of None or of no listed type holds, so an unused slot does not block an offer.
    /// No history counts as 0 showings: with a value of 3, totals 0, 1 and 2 pass, which allows
    /// three showings.
    /// </summary>
    public bool IsMatchCondition(
        string typeStr, int val, PlayerAppealHistoryDTO? history, int stageLevel, bool isClearPrevStage) =>
        EnumExt.TryParseOrDefault<AppealConditionType>(typeStr) switch
        {
            AppealConditionType.IsClearPrevStage => isClearPrevStage,
            AppealConditionType.StageClearCountAtStart =>
                InGameProgressService.I.GetNormalStageClearCountSinceStart() >= val,
            AppealConditionType.TotalShowCountLessThan => (history?.ShowCountTotal ?? 0) < val,
            _ => true,
        };

    public void AddHistory(int appealId, int stageLevel)
    {
        var history = GetPlayerAppealHistory(appealId);
        if (history is null)
        {
            history = new PlayerAppealHistoryDTO { Id = Table.CreateIndex(), AppealId = appealId };
            Table.Add(history);
        }

        // Must come before LastShowTime is overwritten below, since the day check needs the
        // previous showing.
        history.ShowCountAtDay = KVTimeUtil.IsOverDateLine(LastShowTime(history)) ? 1 : history.ShowCountAtDay + 1;
        history.ShowCountTotal++;
        history.LastShowStageLevel = stageLevel;
        history.LastShowTime = KVTimeUtil.GetSeenNow();
        Table.Save(history);
    }

    public PlayerAppealHistoryDTO? GetPlayerAppealHistory(int appealId) =>
        Table.Values.FirstOrDefault(row => row.AppealId == appealId);

    /// <summary>
    /// With an interval of 3 and a last showing at level 10, levels 11 and 12 are too soon and 13
    /// is not. A reached daily limit blocks only until the date line is passed.
    /// </summary>
    private static bool IsTooSoon(AppealDTO appeal, PlayerAppealHistoryDTO history, int stageLevel) =>
        stageLevel - history.LastShowStageLevel < appeal.IntervalStageCount
        || (history.ShowCountAtDay >= appeal.LimitCountAtDay && !KVTimeUtil.IsOverDateLine(LastShowTime(history)));

    /// <summary>
    /// Passes the field by reference with a save callback, so reading the time can also change and
    /// store the row.
    /// </summary>
    private static long LastShowTime(PlayerAppealHistoryDTO history) =>
        KVTimeUtil.NotAfterNow(ref history.LastShowTime, () => Table.Save(history));

    private bool IsDue(AppealDTO appeal, int stageLevel, bool isClearPrevStage)
    {
        var history = GetPlayerAppealHistory(appeal.AppealId);
        return stageLevel >= appeal.StartStageLevel
            && stageLevel <= appeal.EndStageLevel
            && (history is null || !IsTooSoon(appeal, history, stageLevel))
            && Holds(appeal.CndType01, appeal.CndVal01)
            && Holds(appeal.CndType02, appeal.CndVal02)
            && Holds(appeal.CndType03, appeal.CndVal03);

        bool Holds(string type, int value) => IsMatchCondition(type, value, history, stageLevel, isClearPrevStage);
    }
}
