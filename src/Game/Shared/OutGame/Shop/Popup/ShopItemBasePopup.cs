using Shared.OutGame.Item;
using Shared.OutGame.Shop.Scroll;
using Shared.Service.OutGame.Shop;
using Shared.UI.Popups;
using Velmora.Engine.UI.Theme;

namespace Shared.OutGame.Shop.Popup;

/// <summary>Offers one pack. Its opener does the buying; it hides by itself when the sale ends.</summary>
public abstract class ShopItemBasePopup : BasePopup
{
    private ShopPackCellView _packCell = null!;

    public virtual Observable<Unit> OnClickBuy => _packCell.OnClick;

    public virtual void Init(ShopData data)
    {
        _packCell.Init(data, onEndCountDown: Hide);
        Init();
    }

    /// <summary>The template of every offer, in the colour of its kind of pack.</summary>
    private protected static T Build<T>(ItemType pack)
        where T : ShopItemBasePopup, new()
    {
        var (title, tone) = (Kit.BannerText(), PackTones.Of(pack));
        return Kit.Popup<T>(
            _ => Kit.Banner(title, tone),
            popup => Kit.Column(
                popup._packCell = ShopPackCellView.BuildOffer(title, tone),
                popup._closeBtn = Kit.CloseButton()));
    }
}
