using SkiaSharp;
using Velmora.Engine.UI.Drawing;

namespace Velmora.Engine.UI;

/// <summary>A sprite multiplied by a colour or, without a sprite, a box of that colour.</summary>
public class Image : Graphic
{
    private const float ShineSlant = -0.4f;
    private const float ShineWidth = 0.16f;
    private const float ShineAlpha = 0.35f;

    private SKPath? _sector;
    private (SKRect Bounds, float FillAmount) _sectorKey;

    public Sprite? Sprite { get; set; }

    /// <summary>Whether a box is drawn while there is no sprite, rather than nothing.</summary>
    public bool IsBox { get; set; } = true;

    /// <summary>Keeps the shape of the sprite, unless it is made to stretch.</summary>
    public bool PreserveAspect { get; set; } = true;

    /// <summary>Rounds the box, or the end of a straight fill. Infinity makes a capsule.</summary>
    public float CornerRadius { get; set; }

    public FillMode FillMode { get; set; }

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

        if (Sprite is { Stretches: false } && PreserveAspect)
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

    protected override void OnDestroy() => _sector?.Dispose();

    private void ClipToFill(Painter painter, SKRect bounds)
    {
        switch (FillMode)
        {
            case FillMode.Horizontal:
                var gap = bounds.Width * (1 - FillAmount);
                painter.Clip(bounds with { Left = bounds.Left - gap, Right = bounds.Right - gap }, CornerRadius);
                break;
            case FillMode.Vertical:
                var drop = bounds.Height * (1 - FillAmount);
                painter.Clip(bounds with { Top = bounds.Top + drop, Bottom = bounds.Bottom + drop }, CornerRadius);
                break;
            default:
                painter.Canvas.ClipPath(Sector(bounds), antialias: true);
                break;
        }
    }

    private SKPath Sector(SKRect bounds)
    {
        if (_sector is null || _sectorKey != (bounds, FillAmount))
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(bounds.MidX, bounds.MidY);
            builder.ArcTo(SKRect.Inflate(bounds, bounds.Width, bounds.Height), -90, 360 * FillAmount, false);
            _sector?.Dispose();
            (_sector, _sectorKey) = (builder.Detach(), (bounds, FillAmount));
        }

        return _sector;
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
