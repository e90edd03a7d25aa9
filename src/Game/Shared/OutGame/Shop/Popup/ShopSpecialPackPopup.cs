/*
 * Applies the special pack's tone to the shared offer layout; the inherited Init fills in the pack
 * itself.
 */
using Shared.Config;
using Shared.OutGame.Item;

namespace Shared.OutGame.Shop.Popup;

/// <summary>Offers the special pack.</summary>
public sealed class ShopSpecialPackPopup : ShopItemBasePopup
{
    [Template($"{ResourcesData.PopupPath}/{nameof(ShopSpecialPackPopup)}")]
    private static ShopSpecialPackPopup Build() => Build<ShopSpecialPackPopup>(ItemType.Pack_Special);
}
