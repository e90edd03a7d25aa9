using Shared.Database;
using Shared.Database.Game;
using Shared.Database.Player;
using Shared.MVVM;
using Shared.Service.Analytics;
using Shared.Service.Foundation;
using Shared.Service.InGame;

namespace Shared.Service.OutGame;

/// <summary>The prize wheel's charge, counters and draw. It grants nothing: the caller grants what is drawn.</summary>
public sealed class RouletteService : Singleton<RouletteService>
{
    private const int SPIN_COUNT_MAX_LOG = 100;

    /// <summary>The level that unlocks the roulette; 0 or less locks it for good.</summary>
    public int UnlockStageLevel { get; private set; }

    /// <summary>Clears since the last spin.</summary>
    public int CurrentChargeCount => Row.ChargeCount;

    private static PlayerRouletteDAO Table => DBModel.I.Player.PlayerRoulette;

    private static PlayerRouletteDTO Row => Table.Value;

    public void Init() => UnlockStageLevel = ParameterService.I.GetInt("roulette_unlock_stage_index");

    public bool IsUnlock() => UnlockStageLevel > 0 && InGameProgressService.I.NormalStageLevel >= UnlockStageLevel;

    /// <summary>The clears that the next normal spin needs.</summary>
    public int GetCurrentMaxChargeCount() =>
        DBModel.I.Game.Roulette.Values.LastOrDefault(row => row.SpinCount <= Row.SpinCount)?.NextClearCount ?? 0;

    public void AddChargeCount(int addCount)
    {
        Row.ChargeCount = Balance.Add(Row.ChargeCount, addCount);
        Table.SaveAll();
    }

    public void RestartChargeCount()
    {
        Row.ChargeCount = 0;
        Table.SaveAll();
    }

    public void AddSpinCount(int addCount) =>
        CountSpins(ref Row.SpinCount, addCount, AnalyticsEventNameUtil.Roulette.NormalRouletteSpin);

    public void AddSuperSpinCount(int addCount) =>
        CountSpins(ref Row.SuperSpinCount, addCount, AnalyticsEventNameUtil.Roulette.SuperRouletteSpin);

    /// <summary>The prizes of one wheel, in table order.</summary>
    public List<RouletteItemDTO> GetRouletteItems(bool isSuper) =>
        [.. DBModel.I.Game.RouletteItem.Values.Where(row => row.IsSuper == (isSuper ? 1 : 0))];

    /// <summary>Spins once and returns the prize's rows; none for a normal spin that is not charged yet.</summary>
    public List<RouletteItemDTO> Execute(bool isSuper)
    {
        if (!isSuper && CurrentChargeCount < GetCurrentMaxChargeCount())
        {
            return [];
        }

        DBModel.I.Transaction(() =>
        {
            RestartChargeCount();
            if (isSuper)
            {
                AddSuperSpinCount(1);
            }
            else
            {
                AddSpinCount(1);
            }

            MissionKeyService.I.AddKey(MissionKey.Roulette_Spin, isSuccess: true, isContinue: false, 1);
        });
        return LotteryItems(GetRouletteItems(isSuper));
    }

    /// <summary>Draws a prize. Weights are thresholds: a row's chance is the step up from the next lower one.</summary>
    public List<RouletteItemDTO> LotteryItems(IReadOnlyList<RouletteItemDTO> rouletteItems)
    {
        RouletteItemDTO[] sorted = [.. rouletteItems.OrderBy(row => row.ItemWeight)];
        var range = sorted.LastOrDefault()?.ItemWeight ?? 0;
        var draw = Rng.Range(0, range);
        var prizeId = sorted.FirstOrDefault(row => draw < row.ItemWeight)?.RouletteItemId ?? 0;
        return [.. sorted.Where(row => row.RouletteItemId == prizeId)];
    }

    private static void CountSpins(ref int count, int addCount, Func<int, string> eventName)
    {
        count = Balance.Add(count, addCount);
        Table.SaveAll();
        if (count <= SPIN_COUNT_MAX_LOG)
        {
            AnalyticsService.I.SendEvent(eventName(count));
        }
    }
}
