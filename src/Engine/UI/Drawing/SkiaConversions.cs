using SkiaSharp;

namespace Velmora.Engine.UI.Drawing;

/// <summary>The edge between the UI, whose y runs up, and the drawing library, whose y runs down.</summary>
public static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    internal static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.Min.X, -rect.Max.Y, rect.Width, rect.Height);

    /// <summary>Turns a matrix from an object to the screen into one between the same two with y flipped.</summary>
    internal static SKMatrix ToSkia(this in Matrix3x2 m, float screenHeight) =>
        new(m.M11, -m.M21, m.M31, -m.M12, m.M22, screenHeight - m.M32, 0, 0, 1);
}
