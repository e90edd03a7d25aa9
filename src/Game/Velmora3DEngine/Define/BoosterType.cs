namespace Velmora3DEngine.Define;

/// <summary>The boosters that act on the board.</summary>
public enum BoosterType
{
    None,
    Hint,
    Eraser,
}
