using SkiaSharp;

namespace Velmora.Engine.Rendering;

/// <summary>A picture that a camera draws into and the UI can show.</summary>
public sealed class RenderTexture(int width, int height)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>
    /// Set and owned by the graphics back end while a camera draws into the texture; null otherwise, and in a run
    /// without graphics. Read it anew every frame.
    /// </summary>
    public SKImage? Image { get; set; }
}
