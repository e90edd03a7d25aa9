namespace Velmora3DEngine.Define;

/// <summary>The four directions on a face, in that face's own frame.</summary>
public enum ArrowDirection
{
    Right,
    Left,
    Up,
    Down,
}
