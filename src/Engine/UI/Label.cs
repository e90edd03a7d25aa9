using SkiaSharp;
using Velmora.Engine.UI.Drawing;
using Velmora.Engine.UI.Layout;
using Velmora.Engine.UI.Typography;

namespace Velmora.Engine.UI;

/// <summary>Text. It wraps or shrinks to stay in its rectangle, and is never cut.</summary>
public sealed class Label : Graphic, IContentSize
{
    /// <summary>A text taller than this many pixels is drawn glyph by glyph rather than kept.</summary>
    private const float TallestPicture = 4096;

    private readonly TextBlock _block = new();
    private bool _isParsed;
    private SKImage? _pixels;
    private SKRect _pixelBounds;
    private (SKSize Room, float Density, Color Color) _pixelsKey;

    public string Text { get; set => Change(ref field, value ?? ""); } = "";

    /// <summary>The size that the text has when there is room for it.</summary>
    public float FontSize { get; set => Change(ref field, value); } = 28;

    public FontWeight Weight { get; set => Change(ref field, value); }

    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    public bool Wraps { get; set => Change(ref field, value); }

    /// <summary>Whether tags are read. Turn it off for text that a player wrote.</summary>
    public bool IsRich { get; set => Change(ref field, value); } = true;

    public bool IsUnderlined { get; set => Change(ref field, value); }

    public Color OutlineColor { get; set => Change(ref field, value); }

    /// <summary>The outline's width as a share of the font size; 0 for none.</summary>
    public float OutlineWidth { get; set => Change(ref field, value); }

    /// <summary>The text as it reads, without its tags.</summary>
    public string PlainText => IsRich ? Markup.Strip(Text) : Text;

    /// <summary>The size at which the text is shown in its present rectangle.</summary>
    public float FittedFontSize => Typeset().FontSize;

    internal TextBlock Block
    {
        get
        {
            if (!_isParsed)
            {
                Parse();
            }

            return _block;
        }
    }

    /// <summary>The id of the link under a point of the screen.</summary>
    public string? LinkAt(Vector2 screenPoint)
    {
        var picture = Typeset();
        var point = RectTransform.ScreenToLocal(screenPoint) - TopLeftOf(picture);
        return picture.GlyphAt(point with { Y = -point.Y })?.Style.Link;
    }

    /// <summary>The point of the screen at which a character of <see cref="PlainText"/> shows.</summary>
    public Vector2 ScreenPointOf(int index)
    {
        var picture = Typeset();
        var point = picture.CenterOf(index);
        return RectTransform.LocalToScreen(TopLeftOf(picture) + point with { Y = -point.Y });
    }

    /// <summary>The local x of the gap before a UTF-16 index of a single line without tags.</summary>
    internal float EdgeBefore(int index)
    {
        var picture = Typeset();
        var glyphs = Math.Min(Text[..index].EnumerateRunes().Count(), Block.Glyphs.Count);
        return TopLeftOf(picture).X + Block.Advance(0, glyphs) * picture.FontSize;
    }

    float IContentSize.PreferredWidth(float room) => Break(room).Width * FontSize;

    float IContentSize.PreferredHeight(float width) => Break(width).Height * FontSize;

    protected internal override void Draw(Painter painter, SKRect bounds)
    {
        if (Text.Length == 0)
        {
            return;
        }

        var key = (Room: bounds.Size, Density: Density(painter), Color: Color.WithAlpha(1));
        if (_pixels is null || _pixelsKey != key)
        {
            var picture = Typeset();
            if (picture.Size.Y * key.Density > TallestPicture)
            {
                DrawDirectly(painter, picture);
                return;
            }

            Rasterize(picture, bounds, key.Density);
            _pixelsKey = key;
        }

        var place = _pixelBounds;
        place.Offset(bounds.Location);
        painter.DrawImage(_pixels!, place, Tint.WithAlpha(Tint.A * Alpha));
    }

    protected override void OnDestroy() => DropPixels();

    private void Change<T>(ref T field, T value)
    {
        if (SetLayoutValue(ref field, value))
        {
            _isParsed = false;
            DropPixels();
        }
    }

    private void DropPixels()
    {
        _pixels?.Dispose();
        _pixels = null;
    }

    private void Parse()
    {
        var style = new TextStyle(Weight, IsUnderlined: IsUnderlined);
        _block.Glyphs.Clear();
        if (IsRich)
        {
            Markup.Parse(Text, style, _block.Glyphs);
        }
        else
        {
            Markup.Append(Text, style, _block.Glyphs);
        }

        _isParsed = true;
    }

    private TextBlock Break(float width)
    {
        Block.Break(Wraps ? width / FontSize : float.PositiveInfinity);
        return Block;
    }

    private TextPicture Typeset()
    {
        // The rectangle comes first: laying it out breaks the lines in other ways.
        var room = RectTransform.Size;
        var size = Block.Fit(FontSize, room, Wraps);
        return new(Block, size, Alignment.X, Color.WithAlpha(1).ToSkia(), OutlineColor.ToSkia(), OutlineWidth);
    }

    private Vector2 TopLeftOf(in TextPicture picture)
    {
        var rect = RectTransform.Rect;
        return new Vector2(rect.Min.X, rect.Min.Y + picture.Size.Y) + (rect.Size - picture.Size) * Alignment;
    }

    private void Rasterize(TextPicture picture, SKRect bounds, float density)
    {
        var bleed = picture.Bleed;
        var corner = TopLeftOf(picture);
        var pixels = Raster.PixelSize(new SKSize(picture.Size.X + 2 * bleed, picture.Size.Y + 2 * bleed), density);
        var size = new SKSize(pixels.Width / density, pixels.Height / density);
        DropPixels();
        _pixelBounds = SKRect.Create(new SKPoint(corner.X - bleed, -corner.Y - bleed) - bounds.Location, size);
        _pixels = Raster.Paint(size, pixels, (canvas, _) =>
        {
            canvas.Translate(bleed, bleed);
            picture.Paint(canvas);
        });
    }

    private void DrawDirectly(Painter painter, TextPicture picture)
    {
        var corner = TopLeftOf(picture);
        painter.Canvas.Translate(corner.X, -corner.Y);
        (picture with { Color = Color.WithAlpha(Alpha * painter.Alpha).ToSkia() }).Paint(painter.Canvas);
    }
}
