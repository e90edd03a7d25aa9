namespace Shared.Service.OutGame;

/// <summary>A condition under which an offer is shown.</summary>
public enum AppealConditionType
{
    None = 0,
    IsClearPrevStage = 1,
    StageClearCountAtStart = 2,
    TotalShowCountLessThan = 3,
}
