/*
 * Applies the summer pack's tone, gold, to the shared offer layout; the inherited Init supplies
 * the pack's data.
 */
using Shared.Config;
using Shared.OutGame.Item;

namespace Shared.OutGame.Shop.Popup;

/// <summary>Offers the seasonal pack.</summary>
public sealed class ShopSummerPackPopup : ShopItemBasePopup
{
    [Template($"{ResourcesData.PopupPath}/{nameof(ShopSummerPackPopup)}")]
    private static ShopSummerPackPopup Build() => Build<ShopSummerPackPopup>(ItemType.Pack_Summer);
}
