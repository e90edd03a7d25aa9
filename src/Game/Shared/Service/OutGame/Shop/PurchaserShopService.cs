using Shared.Database;
using Shared.Database.Base;
using Shared.Database.Game;
using Shared.Database.Player;
using Shared.MVVM;
using Shared.Service.Analytics;
using Shared.Service.Foundation;
using Shared.Service.InGame;
using Shared.Service.Purchase;
using Shared.Utility;
using Velmora.Platform.Store;

namespace Shared.Service.OutGame.Shop;

/// <summary>Buys shop entries in the store, and grants what the store delivers.</summary>
public sealed class PurchaserShopService : Singleton<PurchaserShopService>
{
    private const int ReportedFirstPurchases = 3;

    private static PlayerPurchaserShopDAO Table => DBModel.I.Player.PlayerPurchaserShop;

    /// <summary>A consumable can always be bought, a non-consumable once, and anything else never.</summary>
    public bool CanPurchased(IapProductDTO? product) => product?.ProductType switch
    {
        nameof(ProductType.Consumable) => true,
        nameof(ProductType.NonConsumable) => !IsOwned(product),
        _ => false,
    };

    public void Purchase(ShopData data, BuyRouteType routeType, Action? onSuccess, Action<int>? onFail)
    {
        var product = IapProductService.I.GetIapProduct(data.Dto.IapId);
        if (!CanPurchased(product))
        {
            onFail?.Invoke(PurchaseService.StoreFailureCode);
            return;
        }

        // The purchase is reported with its route once it is granted, in whichever run that is.
        PurchaseService.I.Purchase(
            product, () => PlayerReceiptService.I.AddPlayerReceipt(product!, routeType.ToString()), onSuccess, onFail);
    }

    /// <summary>Counts, grants and announces a delivered purchase; an owned non-consumable changes nothing.</summary>
    /// <exception cref="InvalidOperationException">No shop row sells the product; nothing has changed.</exception>
    public void ApplyPurchase(IapProductDTO product)
    {
        if (IsOwned(product))
        {
            return;
        }

        var shop = ShopService.I.GetShopByIapId(product.IapId)
            ?? throw new InvalidOperationException($"No shop row sells the product {product.IapId}.");
        var rewards = ShopService.I.GetRewards(shop);
        DBModel.I.Transaction(() =>
        {
            ItemService.I.Recive(rewards);
            CountPurchase(product.IapId);
        });

        var isPack = ShopService.IsPack(EnumConvertUtil.Str2ItemType(shop.ItemType));
        Messages.Publish(new PurchaseShopApplyMessage(shop, rewards, IsShowConfirm: isPack));
    }

    /// <summary>
    /// Reports a granted purchase that the shop started, with the route that it was started from; the grant keeps the
    /// report with it. A product that the store gives back, which no route started, is no new purchase to report.
    /// </summary>
    public void ReportPurchase(PlayerReceiptDTO receipt)
    {
        if (receipt.CartType != BaseDTO.Unset && Enum.TryParse<BuyRouteType>(receipt.CartType, out var routeType))
        {
            SendPurchaseAnalytics(receipt.IapId, routeType, receipt.Id);
        }
    }

    /// <summary>Reports the purchase whose receipt row is given; within a grant, the report is kept with it.</summary>
    public void SendPurchaseAnalytics(int iapId, BuyRouteType routeType, int receiptId)
    {
        try
        {
            AnalyticsService.I.SendPurchase(CreatePurchaseEvent(iapId, routeType, receiptId));
        }
        catch (Exception exception)
        {
            // The player has paid: a report that fails must not keep the purchase from ending.
            Log.Error($"The purchase of product {iapId} was not reported: {exception.Message}");
        }
    }

    private static PlayerPurchaserShopDTO? GetHistory(int iapId) =>
        Table.Values.FirstOrDefault(row => row.IapId == iapId);

    private static bool IsOwned(IapProductDTO product) =>
        product.ProductType == nameof(ProductType.NonConsumable)
        && GetHistory(product.IapId) is { PurchaseCount: not 0 };

    private static void CountPurchase(int iapId)
    {
        var history = GetHistory(iapId);
        if (history is null)
        {
            history = new PlayerPurchaserShopDTO { Id = Table.CreateIndex(), IapId = iapId };
            Table.Add(history);
        }

        history.PurchaseCount++;
        history.CreatedDate = KVTimeUtil.GetTimeStr(KVTimeUtil.GetNow());
        Table.Save(history);
    }

    private static PurchaseEventParams CreatePurchaseEvent(int iapId, BuyRouteType routeType, int receiptId)
    {
        var product = IapProductService.I.GetIapProduct(iapId);
        var receipts = PlayerReceiptService.I.GetPurchasedPlayerReceipts();
        var own = DBModel.I.Player.PlayerReceipt.Values.FirstOrDefault(receipt => receipt.Id == receiptId);
        if (own is not null && !receipts.Contains(own))
        {
            receipts.Add(own);
        }

        var transactionId = own is not null
            ? own.TransactionId
            : receipts.Where(receipt => receipt.IapId == iapId).MaxBy(receipt => receipt.Id)?.TransactionId;
        int[] purchasedIds =
        [
            .. receipts.OrderBy(receipt => KVTimeUtil.ConvertStringToTime(receipt.CreatedDate))
                .Select(receipt => receipt.IapId)
                .Distinct(),
        ];
        var purchaseBits = DBModel.I.Game.IapProduct.Values
            .OrderBy(row => row.IapId)
            .Select(row => purchasedIds.Contains(row.IapId) ? '1' : '0');

        return new PurchaseEventParams(
            Currency: PurchaseService.I.GetIsoCurrencyCode(product),
            Value: PurchaseService.I.GetPrice(product),
            TransactionId: transactionId is null or BaseDTO.Unset ? "" : transactionId,
            NormalStageLevel: InGameProgressService.I.NormalStageLevel,
            CalcStageLevel: InGameProgressService.I.CalcNormalStageLevel,
            CartType: routeType.ToString(),
            IapId: iapId,
            DaysSinceInstall: PlayerService.I.DaysSinceInstall,
            PastPurchaseBits: string.Concat(purchaseBits),
            FirstThreePurchaseIapIds: string.Join(',', purchasedIds.Take(ReportedFirstPurchases)));
    }
}
