/*
 * Holds the template for each kind of shop cell and builds the scrolling column they go into. Each
 * field is a delegate that builds a cell when it is run, with pack cells differing only in tone.
 * Coin piles have their own grid inside the column, and the daily and ad gifts share one layout.
 */
using Shared.OutGame.Item;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Shared.OutGame.Shop.Scroll;

public sealed partial class ShopScrollView
{
    private readonly Template<ShopCoinCellView> _adCoinShopCell = ShopCoinCellView.BuildGift;
    private readonly Template<ShopCoinCellView> _dailyCoinShopCell = ShopCoinCellView.BuildGift;
    private readonly Template<ShopCoinCellView> _coinShopCell = ShopCoinCellView.BuildPile;
    private readonly Template<ShopBaseCellView> _noAdsShopCell = ShopNoAdsCellView.Build;
    private readonly Template<ShopBaseCellView> _packShopCell = ShopPackCellView.Of(ItemType.Pack);
    private readonly Template<ShopBaseCellView> _packStarterShopCell = ShopPackCellView.Of(ItemType.Pack_Starter);
    private readonly Template<ShopBaseCellView> _specialPackShopCell = ShopPackCellView.Of(ItemType.Pack_Special);
    private readonly Template<ShopBaseCellView> _noAdsPackCell = ShopPackCellView.Of(ItemType.Pack_NoAds);
    private readonly Template<ShopBaseCellView> _summerPackCell = ShopPackCellView.Of(ItemType.Pack_Summer);

    /// <summary>
    /// Three piles of 186 with two gaps of 14 take 586, which just fits the grid's width of 588.
    /// </summary>
    internal static ShopScrollView Build() => Kit.View<ShopScrollView>(view => Kit.ScrollList(
        view._cellRoot = Kit.Column(view._coinCellRoot = Kit.Grid(3).Spaced(14).Width(ShopBaseCellView.CellWidth))
            .Spaced(26)
            .Padded(new Insets(0, 48, 0, 120))));
}
