/*
 * Holds one flag for each gimmick tutorial, all in a single row, so a new tutorial needs a new
 * column.
 */
using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>Gimmick tutorials shown.</summary>
public sealed class PlayerTutorialDTO : PlayerBaseDTO
{
    public bool IsShownPauseTutorial;
    public bool IsShownChangerTutorial;
    public bool IsShownCornerlessTutorial;
    public bool IsShownDoubleArrowTutorial;
}
