/*
 * Draws a text block that is already broken into lines, and maps between points and glyphs for the
 * same layout. The block measures in ems, so results are multiplied by FontSize, while painting
 * scales the canvas and works in the fixed font size Fonts.Em. Painting and both lookups share
 * Indent and the line height, which keeps hits and centres aligned with what is drawn.
 */
using SkiaSharp;

namespace Velmora.Engine.UI.Typography;

/// <summary>A block of text as it is to look: its size, alignment within itself, colour and outline.</summary>
internal readonly record struct TextPicture(
    TextBlock Block, float FontSize, float AlignX, SKColor Color, SKColor Outline, float OutlineWidth)
{
    /// <summary>
    /// Centres the capitals in the line: (1.25 + 0.705) / 2 puts the baseline 0.9775 em down, with
    /// 0.2725 em free above and below them.
    /// </summary>
    private const float Baseline = (TextBlock.LineHeight + Fonts.CapHeight) / 2;
    private const float UnderlineOffset = 0.17f;
    private const float UnderlineThickness = 0.075f;

    public Vector2 Size => new Vector2(Block.Width, Block.Height) * FontSize;

    /// <summary>How far outlines, accents and underlines may reach beyond <see cref="Size"/>.</summary>
    public float Bleed => (OutlineWidth + 0.15f) * FontSize;

    /// <summary>Paints the block with its top left corner at the origin.</summary>
    public void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Save();
        canvas.Scale(FontSize / Fonts.Em);
        if (OutlineWidth > 0)
        {
            paint.Style = SKPaintStyle.StrokeAndFill;
            // A stroke lies half inside the contour, where the fill covers it, so it is doubled to
            // leave the full outline width outside.
            paint.StrokeWidth = OutlineWidth * 2 * Fonts.Em;
            PaintLines(canvas, paint, Outline);
        }

        paint.Style = SKPaintStyle.Fill;
        // The fill waits until all lines are outlined; otherwise the outline of one glyph could
        // cover its neighbour.
        PaintLines(canvas, paint, null);
        canvas.Restore();
    }

    /// <summary>The glyph at a point measured from the top left corner, y down.</summary>
    public Glyph? GlyphAt(Vector2 point)
    {
        // Floor rather than a bare cast, which would turn a point slightly above the text into row
        // 0. At size 40 a row is 50 high, so y = -10 gives row -1 and no glyph.
        var row = (int)MathF.Floor(point.Y / FontSize / TextBlock.LineHeight);
        if (row < 0 || row >= Block.Lines.Count)
        {
            return null;
        }

        var line = Block.Lines[row];
        var x = point.X / FontSize - Indent(line);
        for (var i = line.Start; i < line.End && x >= 0; i++)
        {
            x -= Block.Glyphs[i].Advance;
            if (x < 0)
            {
                return Block.Glyphs[i];
            }
        }

        return null;
    }

    /// <summary>The middle of a glyph, measured from the top left corner, y down.</summary>
    public Vector2 CenterOf(int index)
    {
        // Needs broken lines and a valid index. A space dropped at a wrap, or a line end, counts
        // to the line before it, because the next line starts later.
        var row = Block.Lines.FindLastIndex(line => line.Start <= index);
        var line = Block.Lines[row];
        var x = Indent(line) + Block.Advance(line.Start, index) + Block.Glyphs[index].Advance / 2;
        return new Vector2(x, (row + 0.5f) * TextBlock.LineHeight) * FontSize;
    }

    /// <summary>
    /// Shifts a line by its share of the spare width: a line of 6 ems in a block of 10 starts at 2
    /// when AlignX is 0.5.
    /// </summary>
    private float Indent(TextLine line) => (Block.Width - line.Width) * AlignX;

    private void PaintLines(SKCanvas canvas, SKPaint paint, SKColor? onlyColor)
    {
        var glyphs = Block.Glyphs;
        for (var row = 0; row < Block.Lines.Count; row++)
        {
            var line = Block.Lines[row];
            var origin = new SKPoint(Indent(line) * Fonts.Em, (row * TextBlock.LineHeight + Baseline) * Fonts.Em);
            // Each pass paints the longest run with one font and style. The glyph at start matches
            // itself, so end moves on at least once and the loop finishes.
            for (int start = line.Start, end = start; start < line.End; start = end)
            {
                var first = glyphs[start];
                while (end < line.End && glyphs[end].Font == first.Font && glyphs[end].Style == first.Style)
                {
                    end++;
                }

                // The outline pass forces one colour; otherwise a colour from a tag wins over that
                // of the picture.
                paint.Color = onlyColor ?? first.Style.Color ?? Color;
                origin.X += PaintRun(canvas, paint, start, end, origin);
            }
        }
    }

    private float PaintRun(SKCanvas canvas, SKPaint paint, int start, int end, SKPoint origin)
    {
        var run = Block.Glyphs[start..end];
        using var builder = new SKTextBlobBuilder();
        builder.AddRun([.. run.Select(glyph => glyph.Id)], run[0].Font, origin);
        using var blob = builder.Build();
        canvas.DrawText(blob, 0, 0, paint);

        var width = Block.Advance(start, end) * Fonts.Em;
        // The underline uses the same paint as the glyphs, so it is outlined in the first pass and
        // filled in the second.
        if (run[0].Style.IsUnderlined)
        {
            const float Thickness = UnderlineThickness * Fonts.Em;
            var top = origin.Y + UnderlineOffset * Fonts.Em;
            canvas.DrawRoundRect(origin.X, top, width, Thickness, Thickness / 2, Thickness / 2, paint);
        }

        return width;
    }
}
