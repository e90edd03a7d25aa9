namespace Velmora3DEngine.Logic;

/// <summary>What stopped an arrow.</summary>
public enum BlockType
{
    None,
    Arrow,
    Wall,
}
