using Shared.Config;
using Shared.OutGame.Item;

namespace Shared.OutGame.Shop.Popup;

/// <summary>Offers the end of ads, alone or in a pack.</summary>
public sealed class ShopNoAdsPackPopup : ShopItemBasePopup
{
    [Template($"{ResourcesData.PopupPath}/{nameof(ShopNoAdsPackPopup)}")]
    private static ShopNoAdsPackPopup Build() => Build<ShopNoAdsPackPopup>(ItemType.Pack_NoAds);
}
