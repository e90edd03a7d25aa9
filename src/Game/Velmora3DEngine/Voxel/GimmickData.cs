namespace Velmora3DEngine.Voxel;

/// <summary>A special cell: a pause cell, or a changer that turns arrows to its exit direction.</summary>
public sealed record GimmickData(string CellId, string Type, string? ExitDir = null)
{
    public const string PauseType = "pause";
    public const string ChangerType = "changer";
}
