using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>Stage progress.</summary>
public sealed class PlayerNormalStageDTO : PlayerBaseDTO
{
    /// <summary>The player-facing stage level.</summary>
    public int TotalCount;

    /// <summary>The stage level that selects the stage order row.</summary>
    public int CalcTotalCount;

    /// <summary>The progression scheme last applied (value of the parameter "ingame_progress_id").</summary>
    public int ProgressId;

    public int CurrentStageFailCount;
}
