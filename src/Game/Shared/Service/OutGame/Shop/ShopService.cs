using Shared.Database;
using Shared.Database.Game;
using Shared.MVVM;
using Shared.OutGame.Item;
using Shared.Service.Purchase;
using Shared.Utility;
using Velmora.Platform.Store;

namespace Shared.Service.OutGame.Shop;

/// <summary>The shop's catalogue: what is on sale now, what it contains and what it costs.</summary>
public sealed class ShopService : Singleton<ShopService>
{
    /// <summary>Whether the shop is offered in the device's region.</summary>
    public bool IsUnlockRegion { get; private set; }

    private static IReadOnlyList<ShopDTO> Rows => DBModel.I.Game.Shop.Values;

    public static bool IsPack(ItemType type) =>
        type is ItemType.Pack or (>= ItemType.Pack_Starter and <= ItemType.Pack_Summer);

    /// <summary>Has nothing to prepare: every query reads the master tables.</summary>
    public void Init()
    {
    }

    public void SetIsUnlockRegion(bool isUnlock) => IsUnlockRegion = isUnlock;

    /// <summary>The entries that the player can get now, in the shop's order.</summary>
    public ShopData[] GetArrivalShops()
    {
        var ownsNoAds = PlayerPurchaseProductService.I.NoAds;
        return
        [
            .. Rows.Where(IsUnlock)
                .OrderBy(row => row.SortOrder)
                .Select(CreateShopData)
                .Where(data => data.CanPurchase && !(ownsNoAds && data.IsNoAds)),
        ];
    }

    public ShopData CreateShopData(ShopDTO dto)
    {
        if (EnumConvertUtil.Str2ShopCostType(dto.CostType) != ShopCostType.Purchase)
        {
            return new ShopData(dto, GetRewards(dto));
        }

        var product = IapProductService.I.GetIapProduct(dto.IapId);
        if (product is null)
        {
            Log.Error($"Shop row {dto.Id} is not on sale: there is no product {dto.IapId}.");
        }

        return new ShopData(dto, GetRewards(dto))
        {
            PriceText = PurchaseService.I.GetPriceStringWithIsoCurrencyCode(product),
            CanPurchase = PurchaserShopService.I.CanPurchased(product),
            IsNonConsumable = product?.ProductType == nameof(ProductType.NonConsumable),
        };
    }

    /// <summary>The first entry of a kind, on sale or not.</summary>
    public ShopData? CreateShopData(ItemType itemType) =>
        CreateFirst(row => EnumConvertUtil.Str2ItemType(row.ItemType) == itemType);

    /// <summary>The entry with that shop_id column, on sale or not; 0 names none.</summary>
    public ShopData? CreateShopData(int shopId) => shopId == 0 ? null : CreateFirst(row => row.ShopId == shopId);

    public ShopDTO? GetShopByIapId(int iapId) => Rows.FirstOrDefault(row => row.IapId == iapId);

    public ShopPackDetailDTO[] GetPackDetails(int packId) =>
        [.. DBModel.I.Game.ShopPackDetail.Values.Where(row => row.PackId == packId)];

    /// <summary>What a row grants: a pack's contents, or its one item.</summary>
    public ItemData[] GetRewards(ShopDTO dto) => IsPack(EnumConvertUtil.Str2ItemType(dto.ItemType))
        ? [.. GetPackDetails(dto.ItemId).Select(row => new ItemData(row.ItemType, row.ItemId, row.ItemVal))]
        : [new ItemData(dto.ItemType, dto.ItemId, dto.ItemCount)];

    /// <summary>Whether the row's dates and lowest app version put it on sale now.</summary>
    public bool IsUnlock(ShopDTO dto)
    {
        try
        {
            return KVUnlockUtil.IsUnlock(dto.StartDate, dto.EndDate, dto.VersionIos, dto.VersionAndroid);
        }
        catch (FormatException exception)
        {
            Log.Error($"Shop row {dto.Id} is not on sale: {exception.Message}");
            return false;
        }
    }

    private ShopData? CreateFirst(Func<ShopDTO, bool> match) =>
        Rows.FirstOrDefault(match) is { } dto ? CreateShopData(dto) : null;
}
