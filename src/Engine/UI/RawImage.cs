using SkiaSharp;
using Velmora.Engine.UI.Drawing;

namespace Velmora.Engine.UI;

/// <summary>Shows a window on a repeating sprite, or a picture that changes, such as a camera's.</summary>
public sealed class RawImage : Graphic
{
    private SKImage? _tile;
    private SKShader? _tiles;

    public Sprite? Sprite { get; set; }

    /// <summary>Asked for the current picture at every draw, in place of the sprite.</summary>
    public Func<SKImage?>? Source { get; set; }

    /// <summary>The part of the sprite that shows, in sprite widths from its bottom left.</summary>
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    protected internal override void Draw(Painter painter, SKRect bounds)
    {
        if (Source?.Invoke() is { } picture)
        {
            painter.DrawImage(picture, bounds, Color * Tint);
        }
        else if (Sprite is not null && UvRect is { Width: > 0, Height: > 0 })
        {
            DrawTiles(painter, bounds, Sprite);
        }
    }

    protected override void OnDestroy() => _tiles?.Dispose();

    private void DrawTiles(Painter painter, SKRect bounds, Sprite sprite)
    {
        var size = new SKSize(bounds.Width / UvRect.Width, bounds.Height / UvRect.Height);
        var tile = painter.Sprites.Get(sprite, size, Density(painter));
        if (_tile != tile)
        {
            _tiles?.Dispose();
            _tiles = tile.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Painter.Smooth);
            _tile = tile;
        }

        var window = SKRect.Create(
            UvRect.Min.X * tile.Width,
            -(UvRect.Min.Y + UvRect.Height) * tile.Height,
            UvRect.Width * tile.Width,
            UvRect.Height * tile.Height);
        painter.DrawPattern(_tiles!, window, bounds, Color * Tint);
    }
}
