/*
 * Ties a gimmick number to its texts; a null number cell is imported as 0.
 */
using Shared.Database.Master;

namespace Shared.Database.Game;

/// <summary>Gimmick tutorials.</summary>
public sealed class GimmickTutorialDTO : MasterVO
{
    public int GimmickType;
    public string Name = Unset;
    public string Description = Unset;
}
