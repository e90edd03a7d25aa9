/*
 * Keeps one row per mission key, holding its daily, total, run and largest counts. AddKey saves
 * the row at once, while a caller of UpdateKey has to save the returned row itself. A new day
 * doesn't clear the stored daily count until the next success, so read it through GetCount, which
 * checks the day.
 */
using Shared.Database;
using Shared.Database.Player;
using Shared.MVVM;
using Shared.Utility;

namespace Shared.Service.OutGame;

/// <summary>Named counters of what the player does.</summary>
public sealed class MissionKeyService : Singleton<MissionKeyService>
{
    private static PlayerMissionKeyDAO Table => DBModel.I.Player.PlayerMissionKey;

    public PlayerMissionKeyDTO? GetKey(string key) => Table.Values.FirstOrDefault(row => row.MissionKey == key);

    /// <summary>Counts one event and saves it.</summary>
    public void AddKey(string key, bool isSuccess, bool isContinue, int val) =>
        Table.Save(UpdateKey(key, isSuccess, isContinue, val));

    /// <summary>Counts one event without saving it. A failure only ends the current run.</summary>
    public PlayerMissionKeyDTO UpdateKey(string key, bool isSuccess, bool isContinue, int val)
    {
        var now = KVTimeUtil.GetSeenNow();
        var row = GetKey(key);
        if (row is null)
        {
            row = new PlayerMissionKeyDTO { Id = Table.CreateIndex(), MissionKey = key, DailyCountUpdateTime = now };
            Table.Add(row);
        }

        if (!isSuccess)
        {
            // The day's stamp stays untouched, so a stale daily count still reads as 0 afterwards.
            row.ContinueCount = 0;
            return row;
        }

        // This must come before the new stamp, or yesterday's count would pass for today's: after
        // 5 yesterday, a val of 1 gives 1, not 6.
        row.DailyCount = Balance.Add(GetDailyCount(row), val);
        row.DailyCountUpdateTime = now;
        row.TotalCount = Balance.Add(row.TotalCount, val);
        // Without isContinue the run restarts at val, not at 0.
        row.ContinueCount = isContinue ? Balance.Add(row.ContinueCount, val) : val;
        row.MaxCount = Math.Max(row.MaxCount, val);
        return row;
    }

    public int GetCount(string key, MissionCountType type) => GetKey(key) is not { } row ? 0 : type switch
    {
        MissionCountType.Daily => GetDailyCount(row),
        MissionCountType.Total => row.TotalCount,
        MissionCountType.Continue => row.ContinueCount,
        MissionCountType.Max => row.MaxCount,
        _ => 0,
    };

    /// <summary>Offered by the developer menu; changes nothing.</summary>
    public void Debug_ResetKey(string key)
    {
    }

    private static int GetDailyCount(PlayerMissionKeyDTO row) =>
        KVTimeUtil.IsOverDateLine(GetDailyCountUpdateTime(row)) ? 0 : row.DailyCount;

    /// <summary>
    /// The stamp goes in by reference with a save callback, so even reading a count can write the
    /// row.
    /// </summary>
    private static long GetDailyCountUpdateTime(PlayerMissionKeyDTO row) =>
        KVTimeUtil.NotAfterNow(ref row.DailyCountUpdateTime, () => Table.Save(row));
}
