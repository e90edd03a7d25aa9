using Shared.Config;
using Shared.Core;
using Shared.Service.InGame;

namespace ProjectName.InGame;

/// <summary>Carries a stage into the in-game scene.</summary>
/// <param name="StageType">The kind of stage.</param>
/// <param name="StageTotalCount">The level that the player sees.</param>
/// <param name="CalcStageLevel">The level that selects the stage; 0 or less takes the player's current one.</param>
public sealed record InGameSceneContext(StageType StageType, int StageTotalCount, int CalcStageLevel) : ISceneContext
{
    public string SceneName => GlobalSceneName.InGame;

    public int CalcStageLevel { get; } =
        CalcStageLevel > 0 ? CalcStageLevel : InGameProgressService.I.CalcNormalStageLevel;
}
