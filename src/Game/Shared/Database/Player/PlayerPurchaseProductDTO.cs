/*
 * Holds the no-ads entitlement in the single row of player_purchase_product.
 */
using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>Entitlements.</summary>
public sealed class PlayerPurchaseProductDTO : PlayerBaseDTO
{
    public bool NoAds;
}
