/*
 * Builds the pack cell in two forms: a card for the list and the carousel, and the larger body of
 * an offer popup. Both fill the same fields, which Init later writes to, and share the shelves,
 * the price button and the clock. They differ in how coins appear, and Init tells them apart by
 * which optional fields are null.
 */
using Shared.OutGame.Item;
using Shared.UI;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Shared.OutGame.Shop.Scroll;

public sealed partial class ShopPackCellView
{
    /// <summary>
    /// Three shelves of up to three thumbnails each give room for nine items besides the coins.
    /// </summary>
    private const int ItemAreaCount = 3;

    /// <summary>The template of a kind of pack for the list and the carousel.</summary>
    internal static Template<ShopPackCellView> Of(ItemType pack) => () => Build(PackTones.Of(pack));

    /// <summary>The body of an offer popup, which writes the pack's name on the popup's banner.</summary>
    internal static ShopPackCellView BuildOffer(Label title, Tone tone) => Kit.View<ShopPackCellView>(cell =>
    {
        // The label lies on the popup's banner, outside this cell, yet the base Init writes the
        // pack's name to it like any other name label.
        cell._nameText = title;
        // One shelf serves as both coin fields, so ShowCoin hides it when there are no coins and
        // otherwise puts a thumbnail in it. _coinText stays null here.
        return Kit.Column(
                Kit.Group(
                    480,
                    290,
                    Kit.Icon("Effect/glow", 380).Colored(tone.Top.WithAlpha(0.55f)),
                    Kit.Rays(400).Colored(tone.Body.WithAlpha(0.3f)),
                    cell.Thumb(260),
                    Kit.Twinkle(240),
                    cell.Ribbon().At(Anchor.TopLeft, 0, -6),
                    cell.EndTime().At(Anchor.Bottom, 0, -12)),
                cell._descText = Kit.Paragraph(),
                Kit.Row(
                    cell._coinArea = cell._coinItemArea = Shelf(Palette.Well),
                    cell.ItemAreas(thumbSize: 96, Palette.Well)).Spaced(12),
                cell.PriceButton(340, 104))
            .Spaced(22)
            .FillWidth();
    });

    /// <summary>
    /// Coins are an icon with a number here; _coinItemArea stays null, so ShowCoin adds no
    /// thumbnail.
    /// </summary>
    private static ShopPackCellView Build(Tone tone) => Kit.View<ShopPackCellView>(cell => Kit.Card(
            Kit.Tile(
                    tone,
                    Kit.Group(136, 136, Kit.Icon("Effect/glow", 170), cell.Thumb(136)),
                    cell._coinArea = Kit.Column(Kit.Icon("Item/coin", 66), cell._coinText = Kit.Caption("", 34))
                        .Spaced(0)
                        .FillWidth(),
                    cell.ItemAreas(thumbSize: 76, tone.Lip.WithAlpha(0.45f)))
                .As<LineLayout>()
                .Spaced(8)
                .Padded(new Insets(14, 8, 18, 12))
                .FillWidth()
                .Height(0, Sizing.Fit),
            Kit.Row(cell.NameAndDescription(), cell.PriceButton()).Spaced(12).Padded(new Insets(14, 0)).FillWidth(),
            cell.Ribbon().At(Anchor.TopLeft, -8, 14),
            cell.EndTime().At(Anchor.TopRight, -24, 12))
        .Spaced(8)
        .Padded(new Insets(8, 8, 8, 20))
        .Width(CellWidth));

    private static LineLayout Shelf(Color color) =>
        Kit.Row().Spaced(8).Padded(new Insets(12, 8, 12, 18)).Backed(color, 24);

    /// <summary>
    /// Also sets the thumbnail template, so a cell's layout must call this before Init adds any
    /// item. The size is fixed per form: 96 in the offer, 76 in the card.
    /// </summary>
    private LineLayout ItemAreas(float thumbSize, Color color)
    {
        _thumbPrefab = () => ItemThumbView.Build(thumbSize);
        _itemArea = [.. Enumerable.Range(0, ItemAreaCount).Select(_ => Shelf(color))];
        return Kit.Column([.. _itemArea]).Spaced(6);
    }

    private CountDownTimerView EndTime() => _endTime =
        Kit.Pill(Kit.Icon("Icon/clock", 26), Kit.Text("", 22)).Height(40).Spaced(8).Padded(new Insets(14, 0))
            .As<CountDownTimerView>();
}
