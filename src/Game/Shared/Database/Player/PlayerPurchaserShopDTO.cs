using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>Purchases per product, one row per purchased catalogue id.</summary>
public sealed class PlayerPurchaserShopDTO : PlayerBaseDTO
{
    public int IapId;

    /// <summary>Date text of the last purchase.</summary>
    public string CreatedDate = Unset;

    public int PurchaseCount;
}
