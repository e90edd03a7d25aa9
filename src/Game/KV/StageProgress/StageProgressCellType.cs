namespace KV.StageProgress;

/// <summary>The difficulty of a stage.</summary>
public enum StageProgressCellType
{
    Normal = 0,
    Medium = 1,
    Hard = 2,
    SuperHard = 3,
}
