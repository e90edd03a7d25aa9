using Shared.Database.Game;
using Shared.OutGame.Item;
using Shared.Utility;

namespace Shared.Service.OutGame.Shop;

/// <summary>One shop entry, as every offer screen shows it.</summary>
public sealed class ShopData(ShopDTO dto, ItemData[] rewards)
{
    public ShopDTO Dto => dto;

    /// <summary>The entry's identity on screen: the row's id, not its shop_id column.</summary>
    public int ShopId => dto.Id;

    public ItemType Type { get; } = EnumConvertUtil.Str2ItemType(dto.ItemType);

    public ShopCostType CostType { get; } = EnumConvertUtil.Str2ShopCostType(dto.CostType);

    public string Name => TextUtil.ValidateText2TextOrEmpty(dto.DisplayName);

    public string Description => TextUtil.ValidateText2TextOrEmpty(dto.Description);

    /// <summary>What the entry grants: a pack's contents, or its one item.</summary>
    public ItemData[] Rewards => rewards;

    /// <summary>The store's price; empty for an entry that costs no money.</summary>
    public string PriceText { get; init; } = "";

    public bool CanPurchase { get; init; } = true;

    public bool IsNonConsumable { get; init; }

    public bool IsNoAds => Type is ItemType.NoAds or ItemType.Pack_NoAds;

    /// <summary>When the sale starts; 0 when that side is open.</summary>
    public long StartTime => KVTimeUtil.ConvertStringToTime(dto.StartDate);

    /// <summary>When the sale ends; 0 when that side is open.</summary>
    public long EndTime => KVTimeUtil.ConvertStringToTime(dto.EndDate);

    /// <summary>Whether the entry is on sale for a limited time that is running now.</summary>
    public bool IsShowRemainTime() =>
        StartTime > 0 && EndTime > 0 && KVTimeUtil.IsDurgingTerm(dto.StartDate, dto.EndDate);
}
