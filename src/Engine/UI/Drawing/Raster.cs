/*
 * Turns a paint callback into an image in two steps: PixelSize picks whole pixel dimensions for a
 * size in units, and Paint scales a surface of those dimensions so that the callback still draws
 * in units.
 */
using SkiaSharp;

namespace Velmora.Engine.UI.Drawing;

/// <summary>Paints vector art once into pixels, which cost next to nothing to draw again.</summary>
internal static class Raster
{
    private const int LongestSide = 4096;

    public static SKSizeI PixelSize(SKSize size, float density)
    {
        // Lowering the density shrinks both sides alike: 1000 by 500 at density 8 drops to 4.096
        // and gives 4096 by 2048.
        density = Math.Min(density, LongestSide / Math.Max(size.Width, size.Height));
        return new SKSizeI(Pixels(size.Width), Pixels(size.Height));

        int Pixels(float units) => Math.Max(1, (int)MathF.Round(units * density));
    }

    public static SKImage Paint(SKSize size, SKSizeI pixels, Action<SKCanvas, SKSize> paint)
    {
        using var surface = SKSurface.Create(
            new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(pixels.Width / size.Width, pixels.Height / size.Height);
        paint(surface.Canvas, size);
        return surface.Snapshot();
    }
}
