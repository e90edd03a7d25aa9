/*
 * Holds a colour as four floats and converts it from packed integers, HTML text and vectors.
 * TryParse sends text that begins with # to FromDigits and other text to FromName; both end in
 * Hex, and null from either means failure. Channels are not clamped on construction or
 * multiplication.
 */
using System.Globalization;

namespace Velmora.Engine.Maths;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Red = new(1f, 0f, 0f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>The colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1f) =>
        new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t)
    {
        // Clamping t keeps the result between the two ends: 1.5 gives the same as 1.
        var mix = Vector4.Lerp(from.ToVector4(), to.ToVector4(), Mathf.Clamp01(t));
        return new Color(mix.X, mix.Y, mix.Z, mix.W);
    }

    /// <summary>Reads an HTML colour: #RGB, #RGBA, #RRGGBB, #RRGGBBAA or a name. Failing, it gives white.</summary>
    public static bool TryParse(string? text, out Color color)
    {
        var parsed = text switch
        {
            null or "" => null,
            ['#', .. var digits] => FromDigits(digits),
            _ => FromName(text),
        };
        color = parsed ?? White;
        return parsed.HasValue;
    }

    public static Color ParseOr(string? text, Color fallback) => TryParse(text, out var color) ? color : fallback;

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector4() => new(R, G, B, A);

    private static Color? FromDigits(string digits)
    {
        if (digits.Length is 3 or 4)
        {
            // Short forms double each digit, so F80 becomes FF8800 and takes the same path as the
            // long form.
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        }

        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits))
        {
            return null;
        }

        // With eight digits alpha is the lowest byte: FF000080 shifts to FF0000 for the colour and
        // leaves 128 / 255, about 0.5, as alpha.
        return digits.Length == 6 ? Hex(bits) : Hex(bits >> 8, (byte)bits / 255f);
    }

    /// <summary>
    /// An unknown name does not throw but yields a colour that is not known, which ends as null
    /// here. System colours are refused too. Hex drops the top byte of the ARGB value, so alpha is
    /// passed separately.
    /// </summary>
    private static Color? FromName(string name) =>
        System.Drawing.Color.FromName(name) is { IsKnownColor: true, IsSystemColor: false } named
            ? Hex((uint)named.ToArgb(), named.A / 255f)
            : null;
}
