namespace Shared.Utility;

/// <summary>Converts and adjusts colours.</summary>
public static class ColorUtil
{
    /// <summary>Reads "#RRGGBB", "#RRGGBBAA" or a colour's name; white for any other text.</summary>
    public static Color ColorCodeToColor(string colorCode) => Color.ParseOr(colorCode, Color.White);

    public static byte ToByte(float value) => (byte)(Mathf.Clamp01(value) * byte.MaxValue);

    /// <summary>Six upper-case hexadecimal digits, without "#".</summary>
    public static string ColorToRGBHex(Color color) => $"{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}";

    /// <summary>The opaque colour of the same hue and saturation whose value is (1 + rate) times as high.</summary>
    public static Color ChangeBrightness(Color color, float rate)
    {
        var value = MathF.Max(color.R, MathF.Max(color.G, color.B));
        var scale = value > 0f ? Mathf.Clamp01((rate + 1f) * value) / value : 0f;
        return new Color(color.R * scale, color.G * scale, color.B * scale);
    }

    public static Color CopyColor(Color color, float? r = null, float? g = null, float? b = null, float? a = null) =>
        new(r ?? color.R, g ?? color.G, b ?? color.B, a ?? color.A);
}
