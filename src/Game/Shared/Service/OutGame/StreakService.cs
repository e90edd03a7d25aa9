using Shared.Config;
using Shared.Database;
using Shared.Database.Player;
using Shared.MVVM;
using Shared.Utility;

namespace Shared.Service.OutGame;

/// <summary>Counts the days in a row on which the player cleared a stage.</summary>
public sealed class StreakService : Singleton<StreakService>
{
    private readonly ReactiveProperty<int> _currentStreak = new();

    public bool Enable { get; private set; }

    public ReadOnlyReactiveProperty<int> CurrentStreak => _currentStreak;

    private static PlayerStreakDAO Table => DBModel.I.Player.PlayerStreak;

    private static PlayerStreakDTO Row => Table.Value;

    /// <summary>Loads the streak, which is broken once a whole day has passed without a clear.</summary>
    public void Init()
    {
        Enable = true;
        var days = GetDaysSinceLastClear(KVTimeUtil.GetNow());
        if (days > 1)
        {
            Row.CurrentStreak = 0;
            Table.SaveAll();
        }

        _currentStreak.Value = days is null ? 0 : Row.CurrentStreak;
    }

    public void OnStageClear()
    {
        var now = KVTimeUtil.GetNow();
        var days = GetDaysSinceLastClear(now);
        if (!Enable || days == 0)
        {
            return;
        }

        _currentStreak.Value = days == 1 ? _currentStreak.Value + 1 : 1;
        Row.CurrentStreak = _currentStreak.Value;
        Row.MaxStreak = Math.Max(Row.MaxStreak, Row.CurrentStreak);
        Row.LastClearTime = now;
        Table.SaveAll();
    }

    /// <summary>The day of a time as the number yyyyMMdd; 0 for an unset time.</summary>
    public int GetLogicalDay(long unixTime)
    {
        if (unixTime <= 0)
        {
            return 0;
        }

        var (year, month, day) = GetLogicalDate(unixTime);
        return (year * 10000) + (month * 100) + day;
    }

    private static DateOnly GetLogicalDate(long unixTime) =>
        DateOnly.FromDateTime(
            KVTimeUtil.Add(KVTimeUtil.GetDateTime(unixTime), TimeSpan.FromHours(-GlobalParameter.DateLineHour)));

    private static int? GetDaysSinceLastClear(long now) =>
        Row.LastClearTime == 0 ? null : GetLogicalDate(now).DayNumber - GetLogicalDate(Row.LastClearTime).DayNumber;
}
