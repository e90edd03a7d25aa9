using SkiaSharp;
using Velmora.Engine.UI.Drawing;

namespace Velmora.Engine.UI;

/// <summary>A sprite multiplied by a colour or, without a sprite, a box of that colour.</summary>
public class Image : Graphic
{
    private const float ShineSlant = -0.4f;
    private const float ShineWidth = 0.16f;
    private const float ShineAlpha = 0.35f;

    public Sprite? Sprite { get; set; }

    /// <summary>Whether a box is drawn while there is no sprite, rather than nothing.</summary>
    public bool IsBox { get; set; } = true;

    /// <summary>Rounds the box, or the end of a straight fill. Infinity makes a capsule.</summary>
    public float CornerRadius { get; set; }

    /// <summary>How much of the image is drawn, from the left.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Where a band of light lies on the sprite: it enters at 0 and has left at 1.</summary>
    public float Shine { get; set; }

    /// <summary>Brightens the sprite: its red, green and blue are added to every pixel.</summary>
    public Color AddedColor { get; set; }

    protected internal override void Draw(Painter painter, SKRect bounds)
    {
        if (FillAmount == 0 || (Sprite is null && !IsBox))
        {
            return;
        }

        // A sprite keeps its shape unless it is made to stretch.
        if (Sprite is { Stretches: false })
        {
            bounds = bounds.AspectFit(new SKSize(Sprite.Size.X, Sprite.Size.Y));
        }

        painter.Canvas.Save();
        if (FillAmount < 1)
        {
            ClipToFill(painter, bounds);
        }

        if (Sprite is null)
        {
            painter.DrawBox(bounds, CornerRadius, Color * Tint);
        }
        else
        {
            var pixels = painter.Sprites.Get(Sprite, bounds.Size, Density(painter));
            painter.DrawImage(pixels, bounds, Color * Tint, AddedColor);
            if (Shine is > 0 and < 1)
            {
                ClipToShine(painter.Canvas, bounds);
                painter.DrawHighlight(pixels, bounds, ShineAlpha * Alpha);
            }
        }

        painter.Canvas.Restore();
    }

    private void ClipToFill(Painter painter, SKRect bounds)
    {
        var gap = bounds.Width * (1 - FillAmount);
        painter.Clip(bounds with { Left = bounds.Left - gap, Right = bounds.Right - gap }, CornerRadius);
    }

    private void ClipToShine(SKCanvas canvas, SKRect bounds)
    {
        var width = bounds.Width * ShineWidth;
        var lean = -ShineSlant * bounds.Height / 2;
        var left = float.Lerp(bounds.Left - width - lean, bounds.Right + lean, Shine) - ShineSlant * bounds.MidY;
        canvas.Skew(ShineSlant, 0);
        canvas.ClipRect(SKRect.Create(left, bounds.Top, width, bounds.Height), antialias: true);
        canvas.Skew(-ShineSlant, 0);
    }
}
