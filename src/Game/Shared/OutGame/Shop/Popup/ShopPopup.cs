/*
 * Hosts the shop list in an overlay with its own title bar and close button. Init gives the model
 * the buying route and logs the opening, then lets the list fill itself from the model before the
 * base set-up runs. Purchases are handled by ShopScrollVM, not by the popup.
 */
using Shared.Config;
using Shared.OutGame.Shop.Scroll;
using Shared.Service.OutGame.Shop;
using Shared.UI.Popups;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Shared.OutGame.Shop.Popup;

/// <summary>The shop list over a stage, below the header.</summary>
public sealed class ShopPopup : BasePopup
{
    private ShopScrollVM _scroll = null!;

    public void Init(ShopModel model, ShopOpenRouteType openRouteType, BuyRouteType buyRouteType)
    {
        model.SetCurrentBuyRouteType(buyRouteType);
        model.SendOpenLog(openRouteType);
        _scroll.Init(model);
        Init();
    }

    [Template($"{ResourcesData.PopupPath}/{nameof(ShopPopup)}")]
    private static ShopPopup Build() => Kit.Overlay<ShopPopup>(popup => Kit.Page(
        Kit.Layer(popup._scroll = ShopScrollVM.Build()).Stretched(new Insets(0, 200, 0, 0)),
        Kit.Tile(Tone.Neutral, Kit.BannerText("Shop"), popup._closeBtn = Kit.CloseButton().At(Anchor.Right, -18, 3))
            .Sized(616, 100)
            .At(Anchor.Top, 0, -116)
            .Blocking()),
        dimmer: Kit.Sky().Blocking());
}
