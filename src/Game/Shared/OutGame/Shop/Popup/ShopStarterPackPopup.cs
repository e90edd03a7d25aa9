/*
 * Applies the starter pack's tone to the shared offer layout; the inherited Init fills in the pack
 * itself.
 */
using Shared.Config;
using Shared.OutGame.Item;

namespace Shared.OutGame.Shop.Popup;

/// <summary>Offers the starter pack.</summary>
public sealed class ShopStarterPackPopup : ShopItemBasePopup
{
    [Template($"{ResourcesData.PopupPath}/{nameof(ShopStarterPackPopup)}")]
    private static ShopStarterPackPopup Build() => Build<ShopStarterPackPopup>(ItemType.Pack_Starter);
}
