using Shared.Database;
using Shared.Database.Player;
using Shared.MVVM;
using Shared.Service.Foundation;

namespace Shared.Service.InGame;

/// <summary>
/// The player's two levels: the one that they see, which only rises, and the one that selects the stage, which a new
/// progression scheme can roll back.
/// </summary>
public sealed class InGameProgressService : Singleton<InGameProgressService>
{
    private const int FirstLevel = 1;
    private const int NoUpperEnd = -1;

    private int _normalStageLevelAtStart;
    private int _inGameToHomeStageLevel;
    private Action<int>? _onChangeStageLevel;

    /// <summary>Raised with the old and the new level when a rollback moves the stage selection.</summary>
    public event Action<int, int>? OnResetCalcNormalStageLevel;

    /// <summary>The level that the player sees.</summary>
    public int NormalStageLevel => Row.TotalCount;

    /// <summary>The level that selects the stage.</summary>
    public int CalcNormalStageLevel => Row.ProgressId > 0 ? Row.CalcTotalCount : Row.TotalCount;

    public int CurrentProgressId => Row.ProgressId;

    public int CurrentStageFailCount => Row.CurrentStageFailCount;

    public bool IsUnlockHome => Row.TotalCount > _inGameToHomeStageLevel;

    private static PlayerNormalStageDAO Table => DBModel.I.Player.PlayerNormalStage;

    private static PlayerNormalStageDTO Row => Table.Value;

    /// <summary>Starts a new player at level 1, and lifts one below <paramref name="overwriteLevel"/>.</summary>
    public void Init(int overwriteLevel = -1, Action<int>? onChangeStageLevel = null)
    {
        _onChangeStageLevel = onChangeStageLevel;
        var row = Row;
        if (row.TotalCount < overwriteLevel)
        {
            row.TotalCount = row.CalcTotalCount = overwriteLevel;
        }

        // Below the first level there is only a new player, or a save edited by hand, which starts as new.
        var progressId = ParameterService.I.GetInt("ingame_progress_id");
        if (row.TotalCount < FirstLevel)
        {
            row.TotalCount = row.CalcTotalCount = FirstLevel;
            row.ProgressId = progressId;
        }

        if (row.CalcTotalCount < FirstLevel)
        {
            row.CalcTotalCount = row.TotalCount;
        }

        if (progressId > 0 && progressId != row.ProgressId)
        {
            RollBack(row);
        }

        row.ProgressId = progressId;
        Table.SaveAll();
        _inGameToHomeStageLevel = ParameterService.I.GetInt("ingame_to_home_stage_count");
        _normalStageLevelAtStart = row.TotalCount;
    }

    /// <summary>Books a clear and returns the new level.</summary>
    public int AddNormalStageLevel()
    {
        var row = Row;
        row.TotalCount = Balance.Add(row.TotalCount, 1);
        row.CalcTotalCount = Balance.Add(row.CalcTotalCount, 1);
        row.CurrentStageFailCount = 0;
        Table.SaveAll();
        _onChangeStageLevel?.Invoke(row.TotalCount);
        return row.TotalCount;
    }

    public int GetNormalStageClearCountSinceStart() => Math.Max(0, Row.TotalCount - _normalStageLevelAtStart);

    public void Debug_SetNormalStageLevel(int level)
    {
        Row.TotalCount = Row.CalcTotalCount = level;
        Table.SaveAll();
    }

    private static int GetRolledBackLevel(int level)
    {
        var rule = DBModel.I.Game.IngameProgressRollback.Values
            .OrderBy(row => row.Id)
            .FirstOrDefault(row =>
                row.StageLevelFrom <= level && (row.StageLevelTo == NoUpperEnd || level <= row.StageLevelTo));

        return (RollbackType?)rule?.RollbackType switch
        {
            RollbackType.StepBack => Math.Max(FirstLevel, level - rule!.StageValue),
            RollbackType.Cap => Math.Max(FirstLevel, Math.Min(level, rule!.StageValue)),
            _ => level,
        };
    }

    private void RollBack(PlayerNormalStageDTO row)
    {
        var before = row.CalcTotalCount;
        row.CalcTotalCount = GetRolledBackLevel(before);
        if (row.CalcTotalCount != before)
        {
            OnResetCalcNormalStageLevel?.Invoke(before, row.CalcTotalCount);
        }
    }
}
