using SkiaSharp;
using Velmora.Engine.UI.Drawing;

namespace Velmora.Engine.UI;

/// <summary>A picture for an <see cref="Image"/>: an SVG resource, pixels, or painting code.</summary>
public abstract class Sprite(Vector2 size) : IAsset<Sprite>
{
    public static IReadOnlyList<string> Extensions { get; } = [".svg"];

    /// <summary>The last segment of the resource path; empty for a sprite made in code.</summary>
    public string Name { get; private init; } = "";

    /// <summary>The size at which the picture was made.</summary>
    public Vector2 Size { get; } = size;

    /// <summary>Whether the picture is made to fill any shape, as a panel is.</summary>
    public virtual bool Stretches => false;

    public static Sprite Read(string name, byte[] data) => new SvgSprite(data) { Name = name };

    /// <summary>Makes a sprite of RGBA bytes, top row first; a border makes it nine-sliced.</summary>
    public static Sprite FromPixels(int width, int height, ReadOnlySpan<byte> rgba, int border = 0)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        ArgumentOutOfRangeException.ThrowIfNotEqual(rgba.Length, info.BytesSize);
        return new PixelSprite(SKImage.FromPixelCopy(info, rgba), border);
    }

    /// <summary>Makes a sprite that is painted once for each size at which it is shown, y down.</summary>
    public static Sprite Painted(Action<SKCanvas, SKSize> paint) => new PaintedSprite(paint);

    protected internal abstract void Paint(SKCanvas canvas, SKSize size);
}
