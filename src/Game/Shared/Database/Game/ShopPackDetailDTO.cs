/*
 * Describes one item of a pack; a pack of three items takes three rows sharing a PackId.
 */
using Shared.Database.Master;

namespace Shared.Database.Game;

/// <summary>Contents of packs.</summary>
public sealed class ShopPackDetailDTO : MasterVO
{
    public int ShopPackDetailId;
    public int PackId;
    public string ItemType = Unset;
    public int ItemId;
    public int ItemVal;
}
