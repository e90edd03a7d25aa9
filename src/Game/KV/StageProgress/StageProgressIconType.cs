namespace KV.StageProgress;

/// <summary>What the balloon beside a stage of the ladder shows.</summary>
public enum StageProgressIconType
{
    None = 0,
    TreasureBox = 1,
}
