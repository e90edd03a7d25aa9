using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Shared.DebugMenu.Entries;

public partial class Item
{
    private const float TextSize = 25;
    private const float RowHeight = 64;
    private const float CornerRadius = 20;

    /// <summary>A flat strip with the title at its left and the controls at its right.</summary>
    protected LineLayout Strip(params ReadOnlySpan<Component> controls) => Kit
        .Row([_title = Kit.Text("", TextSize).Wrapped().Aligned(Anchor.Left), .. controls])
        .FillWidth().Height(RowHeight, Sizing.Fit).Spaced(10).Padded(new Insets(20, 10, 12, 10))
        .Backed(Palette.Mist.WithAlpha(0.16f), CornerRadius);

    /// <summary>A strip with a field, and the button that hands its text on.</summary>
    protected LineLayout FieldStrip(TextField field, float width) => Strip(
        field.Sized(width, 60).Do(input => input.Placeholder.FontSize = TextSize),
        _btn = Kit.IconButton("Icon/check", Tone.Go, 60));

    [Template(ListView.ItemPrefabPath)]
    private static Item Build() => Kit.View<Item>(item => item._btn = Kit
        .Button(Tone.Neutral, item._title = Kit.Text("", TextSize)).FillWidth().Height(RowHeight)
        .Do(button => button.As<LineLayout>().Padded(new Insets(16, 0))));

    [Template(ListView.InfoPrefabPath)]
    private static Item BuildInfo() =>
        Kit.View<Item>(item => item._btn = Kit.Tappable(item.Strip().Backed(Palette.Night, CornerRadius)));
}
