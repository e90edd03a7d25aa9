/*
 * Holds one rollback rule; the rules stay in the order in which the download lists them.
 */
using Shared.Database.Master;

namespace Shared.Database.Game;

/// <summary>Progress rollback rules.</summary>
public sealed class IngameProgressRollbackDTO : MasterVO
{
    public int StageLevelFrom;
    public int StageLevelTo;
    public int RollbackType;
    public int StageValue;
}
