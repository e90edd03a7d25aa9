using Shared.OutGame.Item;
using Shared.Service.OutGame.Shop;

namespace Shared.Utility;

/// <summary>Reads the kinds that master rows hold as text; an unknown text gives the zero member.</summary>
public static class EnumConvertUtil
{
    public static ItemType Str2ItemType(string? text) => EnumExt.TryParseOrDefault<ItemType>(text);

    public static ShopCostType Str2ShopCostType(string? text) => EnumExt.TryParseOrDefault<ShopCostType>(text);
}
