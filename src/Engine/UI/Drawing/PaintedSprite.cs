using SkiaSharp;

namespace Velmora.Engine.UI.Drawing;

/// <summary>A picture that code paints anew for every size.</summary>
internal sealed class PaintedSprite(Action<SKCanvas, SKSize> paint) : Sprite(new Vector2(NominalSize))
{
    private const float NominalSize = 100;

    public override bool Stretches => true;

    protected internal override void Paint(SKCanvas canvas, SKSize size) => paint(canvas, size);
}
