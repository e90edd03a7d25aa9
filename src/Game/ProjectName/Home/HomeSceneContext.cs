using Shared.Config;
using Shared.Core;

namespace ProjectName.Home;

/// <summary>Leads to the home scene.</summary>
/// <param name="IsClearStage">Whether the player arrives straight from a cleared stage.</param>
public sealed record HomeSceneContext(bool IsClearStage) : ISceneContext
{
    public string SceneName => GlobalSceneName.Home_OutGame;
}
