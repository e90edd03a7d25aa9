using Shared.UI;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Shared.OutGame.Shop.Scroll;

public sealed partial class ShopCoinCellView
{
    /// <summary>A pile of coins for money, three to a row.</summary>
    internal static ShopCoinCellView BuildPile() => Kit.View<ShopCoinCellView>(cell => Kit.Card(
            cell._countText = Kit.Title("", 36),
            Kit.Disc(132, cell.Thumb(128)),
            cell.PriceButton(162, 68))
        .Spaced(8)
        .Padded(new Insets(12, 12, 12, 22))
        .Width(186));

    /// <summary>The daily gift, or the one for an ad.</summary>
    internal static ShopCoinCellView BuildGift() => Kit.View<ShopCoinCellView>(cell => cell.Strip(
        Kit.Column(
                cell._nameText = Kit.Title("", 24),
                Kit.Row(Kit.Icon("Item/coin", 42), cell._countText = Kit.Title("", 40)).Spaced(8))
            .Spaced(2)
            .Aligned(Anchor.Left),
        cell._btn = Kit.Button(
                Tone.Go,
                cell._adIcon = Kit.Icon("Icon/video", 42),
                cell._btnText = Kit.Caption("", 32),
                cell._remainTime = Kit.Row(Kit.Icon("Icon/clock", 28).Colored(Palette.Ink), Kit.Title("", 27))
                    .Spaced(6)
                    .As<CountDownTimerView>())
            .Sized(190, 76)));
}
