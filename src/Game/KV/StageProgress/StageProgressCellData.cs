namespace KV.StageProgress;

/// <summary>One stage of the ladder.</summary>
/// <param name="PositionIndex">Its place on the ladder, from the bottom.</param>
/// <param name="CurrentPositionIndex">The place of the player's stage.</param>
/// <param name="StageIndex">The level that it shows.</param>
/// <param name="CellType">Its difficulty.</param>
/// <param name="IconType">What its balloon shows.</param>
public sealed record StageProgressCellData(
    int PositionIndex,
    int CurrentPositionIndex,
    int StageIndex,
    StageProgressCellType CellType,
    StageProgressIconType IconType)
{
    public bool Enable => StageIndex > 0;

    public bool IsCurrentStage => PositionIndex == CurrentPositionIndex;

    public bool IsClearedStage => PositionIndex < CurrentPositionIndex;
}
