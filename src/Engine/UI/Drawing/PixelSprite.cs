using SkiaSharp;

namespace Velmora.Engine.UI.Drawing;

/// <summary>A picture made of pixels. With a border it is nine-sliced: its corners keep their size.</summary>
internal sealed class PixelSprite(SKImage image, int border) : Sprite(new Vector2(image.Width, image.Height))
{
    public override bool Stretches => border > 0;

    protected internal override void Paint(SKCanvas canvas, SKSize size)
    {
        if (Stretches)
        {
            var middle = new SKRectI(border, border, image.Width - border, image.Height - border);
            canvas.DrawImageNinePatch(image, middle, SKRect.Create(size), SKFilterMode.Linear);
        }
        else
        {
            var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            canvas.DrawImage(image, SKRect.Create(size), smooth);
        }
    }
}
