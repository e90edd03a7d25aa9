namespace Velmora.Engine;

/// <summary>The drawing surface, in pixels from its bottom left corner.</summary>
public static class Screen
{
    public static Vector2 Size => Runtime.Current.ScreenSize;

    public static float Width => Size.X;

    public static float Height => Size.Y;

    /// <summary>The part that nothing covers: in a window, all of it.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);
}
