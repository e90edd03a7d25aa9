using ProjectName.Home;
using Shared.MVVM;
using Shared.OutGame.Item;
using Shared.Service.OutGame;

namespace KV.DailyMission;

/// <summary>Carries the lock of the daily missions to their home button.</summary>
public sealed class DailyMissionModel : Model, IUnlockStageLevel
{
    public IReadOnlyList<DailyMissionData> Cells { get; } = [];

    public IReadOnlyList<ItemData> Rewards { get; } = [];

    public bool IsUnlock => DailyMissionService.I.IsUnlock;

    public int UnlockStageLevel => DailyMissionService.I.UnlockStageCount;
}
