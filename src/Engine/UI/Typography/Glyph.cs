using SkiaSharp;

namespace Velmora.Engine.UI.Typography;

/// <summary>One character, ready to be set. Its advance is in ems.</summary>
internal readonly record struct Glyph(int CodePoint, SKFont Font, ushort Id, float Advance, TextStyle Style)
{
    private const string NeverFirstInLine = "、。，．・：；？！ー）」』】ぁぃぅぇぉっゃゅょァィゥェォッャュョ";

    public bool IsSpace => CodePoint is ' ' or '\u3000';

    public bool IsLineEnd => CodePoint == '\n';

    private bool IsJapanese => CodePoint is >= 0x3000 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF;

    public static Glyph Of(int codePoint, TextStyle style)
    {
        var (font, id) = Fonts.Find(codePoint < ' ' ? ' ' : codePoint, style.Weight);
        return new Glyph(codePoint, font, id, codePoint == '\n' ? 0 : font.MeasureText([id]) / Fonts.Em, style);
    }

    /// <summary>Whether a line may start here: after a space, and almost anywhere in Japanese.</summary>
    public bool CanBreakAfter(in Glyph previous) =>
        !IsSpace
        && (previous.IsSpace || IsJapanese || previous.IsJapanese)
        && !NeverFirstInLine.Contains((char)CodePoint);
}
