namespace Velmora.Engine.UI.Typography;

/// <summary>A text broken into lines. Lengths are in ems, so one block serves every font size.</summary>
internal sealed class TextBlock
{
    public const float LineHeight = 1.25f;

    private const float Tolerance = 0.001f;
    private const float ShrinkStep = 0.96f;
    private const float SmallestSize = 1f;

    /// <summary>A word too long for its line shrinks the text down to this share; a longer one is broken.</summary>
    private const float SmallestShareForWholeWords = 0.6f;

    public List<Glyph> Glyphs { get; } = [];

    public List<TextLine> Lines { get; } = [];

    public float Width { get; private set; }

    public float Height => Lines.Count * LineHeight;

    /// <summary>The height without the air above the first line and below the last.</summary>
    private float InkHeight => Height - LineHeight + 1;

    /// <summary>Breaks the lines for the largest size up to the wanted one that fits, and returns that size.</summary>
    public float Fit(float wantedSize, Vector2 room, bool wraps)
    {
        if (!wraps)
        {
            Break(float.PositiveInfinity);
            return Math.Max(SmallestSize, Math.Min(wantedSize, Math.Min(room.X / Width, room.Y / InkHeight)));
        }

        var wholeWordSize = room.X / WidestWord();
        var size = wholeWordSize >= wantedSize * SmallestShareForWholeWords
            ? Math.Min(wantedSize, wholeWordSize)
            : wantedSize;
        for (Break(room.X / size); InkHeight * size > room.Y && size > SmallestSize; Break(room.X / size))
        {
            size *= ShrinkStep;
        }

        return size;
    }

    public void Break(float maxWidth)
    {
        Lines.Clear();
        Width = 0;
        for (var start = 0; start <= Glyphs.Count;)
        {
            var end = FindLineEnd(start, maxWidth);
            var wasWrapped = end < Glyphs.Count && !Glyphs[end].IsLineEnd;
            var visibleEnd = end;
            while (wasWrapped && visibleEnd > start && Glyphs[visibleEnd - 1].IsSpace)
            {
                visibleEnd--;
            }

            Lines.Add(new TextLine(start, visibleEnd, Advance(start, visibleEnd)));
            Width = Math.Max(Width, Lines[^1].Width);
            start = wasWrapped ? end : end + 1;
        }
    }

    public float Advance(int start, int end)
    {
        var sum = 0f;
        for (var i = start; i < end; i++)
        {
            sum += Glyphs[i].Advance;
        }

        return sum;
    }

    private int FindLineEnd(int start, float maxWidth)
    {
        var lastBreak = start;
        var width = 0f;
        var i = start;
        for (; i < Glyphs.Count && !Glyphs[i].IsLineEnd; i++)
        {
            var glyph = Glyphs[i];
            if (i > start && glyph.CanBreakAfter(Glyphs[i - 1]))
            {
                lastBreak = i;
            }

            width += glyph.Advance;
            if (i > start && !glyph.IsSpace && width > maxWidth + Tolerance)
            {
                return lastBreak > start ? lastBreak : i;
            }
        }

        return i;
    }

    private float WidestWord()
    {
        var (widest, word) = (0f, 0f);
        for (var i = 0; i < Glyphs.Count; i++)
        {
            var glyph = Glyphs[i];
            if (glyph.IsLineEnd || (i > 0 && glyph.CanBreakAfter(Glyphs[i - 1])))
            {
                word = 0;
            }

            word += glyph.IsSpace ? 0 : glyph.Advance;
            widest = Math.Max(widest, word);
        }

        return widest;
    }
}
