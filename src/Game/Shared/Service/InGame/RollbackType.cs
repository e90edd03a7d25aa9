namespace Shared.Service.InGame;

/// <summary>What a new progression scheme does to the level that selects the stage.</summary>
public enum RollbackType
{
    StepBack = 1,
    Cap = 2,
}
