/*
 * Stores a corner and a size, and derives the opposite corner and the centre from them.
 */
namespace Velmora.Engine.Maths;

/// <summary>An upright rectangle, given by its bottom left corner and its size.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(width, height))
    {
    }

    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + Size / 2f;

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>
    /// Takes opposite corners in any order: (3, 1) and (1, 4) give Min (1, 1) and Size (2, 3).
    /// </summary>
    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X < Max.X && point.Y < Max.Y;
}
