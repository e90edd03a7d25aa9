using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace ProjectName.Common.Header;

/// <summary>The look that the counters of the header share.</summary>
internal static class HeaderParts
{
    public const float IconSize = 68;

    /// <summary>A dark pill with an icon over its left end.</summary>
    public static Widget Counter(Component icon, params ReadOnlySpan<Component> content) => Kit.Group(216, IconSize,
        Kit.Pill(content).Width(186).Spaced(4).Padded(new Insets(42, 0, 7, 0)).At(Anchor.Right)
            .Do(pill => pill.As<Image>().Color = Palette.Night),
        icon.CenteredAt(Anchor.Left, IconSize / 2));

    /// <summary>The text of a counter. It takes the room of a hidden button too.</summary>
    public static Label Value() => Kit.Text(size: 28).FillWidth();

    public static Button AddButton(string name) => Kit.IconButton("Icon/plus", Tone.Go, 40).Named(name);
}
