namespace Velmora.Engine.UI.Theme;

public static partial class Kit
{
    /// <summary>A line of heavy ink, for a card.</summary>
    public static Label Title(string text = "", float size = 38) => Text(text, size).Colored(Palette.Ink);

    /// <summary>Running text in ink, for a card.</summary>
    public static Label Paragraph(string text = "", float size = 28) =>
        Title(text, size).Wrapped().Do(label => label.Weight = FontWeight.Bold);

    /// <summary>Small print for a card; on a dark ground, colour it <see cref="Palette.Mist"/>.</summary>
    public static Label Note(string text = "", float size = 23) => Paragraph(text, size).Colored(Palette.SoftInk);

    /// <summary>A line of heavy white, for a pill or a dark ground.</summary>
    public static Label Text(string text = "", float size = 30) =>
        Widget.Create(new Label { Text = text, FontSize = size, Weight = FontWeight.Black }).FitContent();

    /// <summary>A line of heavy white with an outline: in ink, or in the colour of the tile that it lies on.</summary>
    public static Label Caption(string text = "", float size = 42) => Text(text, size).Outlined(Palette.Ink);

    /// <summary>The title on a <see cref="Banner(Label, Tone)"/>.</summary>
    public static Label BannerText(string text = "") => Caption(text, 44);
}
