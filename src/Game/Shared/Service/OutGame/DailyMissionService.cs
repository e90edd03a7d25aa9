using Shared.Database;
using Shared.Database.Player;
using Shared.MVVM;
using Shared.Service.Foundation;

namespace Shared.Service.OutGame;

/// <summary>The lock of the daily missions. Nothing assigns a player a group of missions, so it stays shut.</summary>
public sealed class DailyMissionService : Singleton<DailyMissionService>
{
    private bool _enable;
    private int[] _groupIds = [];

    public int UnlockStageCount { get; private set; }

    public bool IsUnlock => _enable && _groupIds.Length > 0 && Info.GroupIndex > 0;

    public bool IsReceiveTodayReward => Info.IsReceiveTodayReward;

    private static PlayerDailyMissionInfoDTO Info => DBModel.I.Player.PlayerDailyMissionInfo.Value;

    public void Init()
    {
        _enable = ParameterService.I.GetBool("daily_mission_enable");
        UnlockStageCount = ParameterService.I.GetInt("daily_mission_unlock_stage");
        _groupIds = [.. DBModel.I.Game.DailyMission.Values.Select(row => row.GroupId).Distinct()];
    }

    /// <summary>Today's missions: none, while the feature is locked.</summary>
    public DailyMissionData[] CreateCurrentMissionData() => [];

    /// <summary>Has no missions to advance, while the feature is locked.</summary>
    public void UpdateProgressAll()
    {
    }
}
