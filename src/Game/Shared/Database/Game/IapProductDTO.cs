/*
 * Holds one row of iap_product, filled by the import and only read by services.
 */
using Shared.Database.Master;

namespace Shared.Database.Game;

/// <summary>Store catalogue.</summary>
public sealed class IapProductDTO : MasterVO
{
    public int IapId;
    public string ProductType = Unset;
    public string ProductId = Unset;
}
