using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>One row per offer shown at home.</summary>
public sealed class PlayerAppealHistoryDTO : PlayerBaseDTO
{
    public int AppealId;
    public int LastShowStageLevel;
    public long LastShowTime;
    public int ShowCountAtDay;
    public int ShowCountTotal;
}
