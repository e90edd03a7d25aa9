using Shared.MVVM;
using Shared.Service.Foundation;

namespace KV.StageProgress;

/// <summary>The window of stages that the ladder shows around the player's own.</summary>
public sealed class StageProgressModel : Model
{
    public const int TOTAL_STAGE_COUNT = 30;
    public const int PREV_STAGE_COUNT = 5;

    public StageProgressModel(
        int stageTotalCount, bool isClearStage, Func<int, (StageProgressCellType, StageProgressIconType)> onGetInfo)
    {
        var (stages, current) = CreateStageCounts(stageTotalCount);
        Datas = [.. stages.Select(CreateData)];
        CurrentDataIndex = current;
        NormalStageTotalCount = stageTotalCount;
        IsPlayProgressAnim = stageTotalCount > 1 && isClearStage && IsPlayAnim;

        StageProgressCellData CreateData(int stage, int position)
        {
            var (cellType, iconType) = onGetInfo(stage);
            return new StageProgressCellData(position, current, stage, cellType, iconType);
        }
    }

    public StageProgressCellData[] Datas { get; }

    public StageProgressCellData CurrentData => Datas[CurrentDataIndex];

    public int CurrentDataIndex { get; }

    public int NormalStageTotalCount { get; }

    /// <summary>Whether the cells pop in.</summary>
    public bool IsPlayAnim { get; } = ParameterService.I.GetBool("home_stage_progress_anim_enable");

    /// <summary>Whether the ladder climbs from the stage just cleared to the next.</summary>
    public bool IsPlayProgressAnim { get; }

    /// <summary>The levels of the window, and the place of the current one among them.</summary>
    public static (List<int> Stages, int CurrentIndex) CreateStageCounts(int currentStageCount)
    {
        var stage = Math.Max(1, currentStageCount);
        var first = Math.Max(1, stage - PREV_STAGE_COUNT);
        var count = TOTAL_STAGE_COUNT - Math.Min(stage, PREV_STAGE_COUNT);
        return ([.. Enumerable.Range(0, count).Select(position => first + position)], stage - first);
    }
}
