namespace ProjectName.InGame.StageFail;

/// <summary>What a stage can run out of. Every stage is played for hearts.</summary>
public enum RuleType
{
    None = 0,
    MoveCount = 1,
    LimitTime = 2,
    Hearts = 3,
}
