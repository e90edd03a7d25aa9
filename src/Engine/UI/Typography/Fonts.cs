using SkiaSharp;

namespace Velmora.Engine.UI.Typography;

/// <summary>The packaged fonts. They never change, so all runs share them.</summary>
internal static class Fonts
{
    /// <summary>Every font has this size; text is scaled from it when it is drawn.</summary>
    public const float Em = 100f;

    public const float CapHeight = 0.705f;

    private static readonly Lazy<SKFont> Bold = new(() => Open("Nunito-Bold.ttf"));
    private static readonly Lazy<SKFont> Black = new(() => Open("Nunito-Black.ttf"));
    private static readonly Lazy<SKFont> Japanese = new(() => Open("MPlusRounded1c-Bold.woff"));

    /// <summary>The font that has the character, with its glyph; the replacement box when none has it.</summary>
    public static (SKFont Font, ushort Id) Find(int codePoint, FontWeight weight)
    {
        var font = weight == FontWeight.Black ? Black.Value : Bold.Value;
        var id = font.GetGlyph(codePoint);
        return id == 0 && Japanese.Value.GetGlyph(codePoint) is not 0 and var fallback
            ? (Japanese.Value, fallback)
            : (font, id);
    }

    private static SKFont Open(string file)
    {
        var path = Path.Combine(Resources.Folder, "Font", file);
        var typeface = SKTypeface.FromFile(path) ?? throw new FileNotFoundException("A font is missing.", path);
        return new SKFont(typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    }
}
