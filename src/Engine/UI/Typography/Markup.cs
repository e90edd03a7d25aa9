/*
 * Splits a string at its tags and appends a glyph for each character to the caller's list,
 * carrying the style in force at that point. Parse keeps the enclosing styles on a stack, Apply
 * derives the next style, and Append makes the glyphs.
 */
using System.Text.RegularExpressions;
using Velmora.Engine.UI.Drawing;

namespace Velmora.Engine.UI.Typography;

/// <summary>Turns text with <c>color</c>, <c>link</c>, <c>b</c>, <c>u</c> and <c>br</c> tags into glyphs.</summary>
internal static partial class Markup
{
    /// <summary>
    /// Whatever does not match in full stays in the text as typed, such as a br tag with a trailing
    /// slash.
    /// </summary>
    [GeneratedRegex("""<(?<close>/)?(?<name>color|link|br|b|u)(="?(?<value>[^">]*)"?)?>""")]
    private static partial Regex Tag { get; }

    public static string Strip(string text) => Tag.Replace(text, tag => tag.Value == "<br>" ? "\n" : "");

    public static void Parse(string text, TextStyle plain, List<Glyph> glyphs)
    {
        var outer = new Stack<TextStyle>();
        var style = plain;
        var start = 0;
        for (var tag = Tag.Match(text); tag.Success; tag = tag.NextMatch())
        {
            Append(text.AsSpan(start..tag.Index), style, glyphs);
            start = tag.Index + tag.Length;
            if (tag.Groups["close"].Success)
            {
                // The name of a closing tag is not compared: it ends the latest open tag, and a
                // surplus one returns to the plain style.
                style = outer.TryPop(out var enclosing) ? enclosing : plain;
            }
            else if (tag.Groups["name"].Value == "br")
            {
                Append("\n", style, glyphs);
            }
            else
            {
                // Pushed even when Apply changes nothing, as for an unreadable colour, so that the
                // closing tag still has a style to pop.
                outer.Push(style);
                style = Apply(style, tag.Groups["name"].Value, tag.Groups["value"].Value);
            }
        }

        Append(text.AsSpan(start), style, glyphs);
    }

    public static void Append(ReadOnlySpan<char> text, TextStyle style, List<Glyph> glyphs)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            // A carriage return would otherwise become a glyph as wide as a space before the line
            // end.
            if (rune.Value != '\r')
            {
                glyphs.Add(Glyph.Of(rune.Value, style));
            }
        }
    }

    private static TextStyle Apply(TextStyle style, string tag, string value) => tag switch
    {
        "color" when Color.TryParse(value, out var color) => style with { Color = color.ToSkia() },
        "link" => style with { Link = value, IsUnderlined = true },
        "u" => style with { IsUnderlined = true },
        "b" => style with { Weight = FontWeight.Black },
        _ => style,
    };
}
