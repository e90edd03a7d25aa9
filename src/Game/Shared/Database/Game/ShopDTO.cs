using Shared.Database.Master;

namespace Shared.Database.Game;

/// <summary>Shop entries.</summary>
public sealed class ShopDTO : MasterVO
{
    public int ShopId;
    public int SortOrder;

    /// <summary>Order among the offers after a failed stage.</summary>
    public int SortOrderInIngameFail;

    public string ItemType = Unset;
    public int ItemId;
    public int ItemCount;
    public string ImgName = Unset;
    public string LabelText = Unset;
    public string CostType = Unset;
    public int IapId;
    public string DisplayName = Unset;
    public string Description = Unset;

    /// <summary>First moment on sale (date text; "none" leaves it open).</summary>
    public string StartDate = Unset;

    /// <summary>Last moment on sale (date text; "none" leaves it open).</summary>
    public string EndDate = Unset;

    public string VersionIos = Unset;

    /// <summary>Minimum app version for the entry.</summary>
    public string VersionAndroid = Unset;
}
