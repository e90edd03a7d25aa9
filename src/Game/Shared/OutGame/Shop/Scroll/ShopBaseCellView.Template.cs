using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Shared.OutGame.Shop.Scroll;

// The parts that the templates of all cells share.
public abstract partial class ShopBaseCellView
{
    internal const float CellWidth = 588;

    /// <summary>A card across the list with a picture, some texts and a button side by side.</summary>
    protected LineLayout Strip(Component texts, Component button) => Kit
        .Card(Kit.Row(Thumb(112), texts.FillWidth(), button).Spaced(14).FillWidth())
        .Padded(new Insets(16, 14, 18, 24))
        .Width(CellWidth);

    protected Image Thumb(float size) => _thumb = Kit.Picture(null, size, size);

    protected KitButton PriceButton(float width = 190, float height = 76) =>
        _btn = Kit.Button(Tone.Go, _btnText = Kit.Caption("", height * 0.42f)).Sized(width, height);

    /// <summary>The name above the description, both from the left.</summary>
    protected LineLayout NameAndDescription() => Kit.Column(
        _nameText = Kit.Title("", 31),
        _descText = Kit.Note("", 20).Aligned(Anchor.Left)).Spaced(0).Aligned(Anchor.Left).FillWidth();

    /// <summary>A slanted tag for a corner.</summary>
    protected Widget Ribbon() => _ribbon = Kit.Badge(Tone.Heart, _ribbonText = Kit.Text("", 21))
        .Height(44)
        .Padded(new Insets(18, 0))
        .Do(tag => tag.Transform.Angle = 6);
}
