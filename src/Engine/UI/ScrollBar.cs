using SkiaSharp;
using Velmora.Engine.UI.Drawing;

namespace Velmora.Engine.UI;

/// <summary>A slim thumb that shows which part of a vertical scroll view's content is in sight.</summary>
public sealed class ScrollBar : Graphic
{
    private const float ShortestThumb = 40;

    public ScrollView View { get; set; } = null!;

    protected internal override void Draw(Painter painter, SKRect bounds)
    {
        if (View.MaxOffset < 1)
        {
            return;
        }

        var length = Math.Max(ShortestThumb, bounds.Height * View.ViewLength / (View.ViewLength + View.MaxOffset));
        var top = bounds.Top + (bounds.Height - length) * View.NormalizedPosition;
        painter.DrawBox(SKRect.Create(bounds.Left, top, bounds.Width, length), float.PositiveInfinity, Color);
    }
}
