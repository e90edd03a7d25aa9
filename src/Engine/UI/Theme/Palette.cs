namespace Velmora.Engine.UI.Theme;

/// <summary>The flat colours of the game. Those of raised things are in <see cref="Tone"/>.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x232A52);

    /// <summary>Lesser text on a card.</summary>
    public static readonly Color SoftInk = Color.Hex(0x6B7399);

    /// <summary>Lesser text and icons on a dark ground.</summary>
    public static readonly Color Mist = Color.Hex(0xA9B0E0);

    /// <summary>A pill on the dimmer.</summary>
    public static readonly Color Night = Color.Hex(0x0E1129);

    public static readonly Color Card = Color.Hex(0xF7F9FF);
    public static readonly Color CardLip = Color.Hex(0xB8C2E6);

    /// <summary>A sunken area of a card.</summary>
    public static readonly Color Well = Color.Hex(0xE7ECFB);

    public static readonly Color Dimmer = Color.Hex(0x141838, 0.82f);

    /// <summary>The dimmer of a screen that has no card to set it apart from what lies behind.</summary>
    public static readonly Color DeepDimmer = Dimmer.WithAlpha(0.98f);
}
