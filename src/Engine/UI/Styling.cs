namespace Velmora.Engine.UI;

/// <summary>The words with which a template adjusts graphics and layout groups.</summary>
public static class Styling
{
    private const float OutlineWidth = 0.085f;

    public static T Colored<T>(this T graphic, Color color)
        where T : Graphic => graphic.Do(g => g.Color = color);

    /// <summary>Makes the pointer stop at the graphic.</summary>
    public static T Blocking<T>(this T graphic)
        where T : Graphic => graphic.Do(g => g.IsHitTarget = true);

    public static Label Aligned(this Label label, Vector2 anchor) => label.Do(l => l.Alignment = anchor);

    public static Label Outlined(this Label label, Color color) =>
        label.Do(l => (l.OutlineColor, l.OutlineWidth) = (color, OutlineWidth));

    /// <summary>Lets the text run over several lines, in all the width that there is.</summary>
    public static Label Wrapped(this Label label) => label.FillWidth().Do(l => l.Wraps = true);

    public static T Aligned<T>(this T group, Vector2 anchor)
        where T : LayoutGroup => group.Do(g => g.Alignment = anchor);

    public static T Spaced<T>(this T group, float spacing)
        where T : LayoutGroup => group.Do(g => g.Spacing = spacing);

    public static T Padded<T>(this T group, Insets padding)
        where T : LayoutGroup => group.Do(g => g.Padding = padding);

    /// <summary>Draws a box behind the group's children.</summary>
    public static T Backed<T>(this T group, Color color, float cornerRadius = 0)
        where T : LayoutGroup => group.Do(g => g.As<Image>().Colored(color).CornerRadius = cornerRadius);
}
