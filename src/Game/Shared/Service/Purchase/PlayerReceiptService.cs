using Shared.Database;
using Shared.Database.Base;
using Shared.Database.Game;
using Shared.Database.Player;
using Shared.MVVM;
using Shared.Utility;
using Velmora.Platform.Store;

namespace Shared.Service.Purchase;

/// <summary>The purchase log: one row for each attempt, and for each store purchase that matched none.</summary>
public sealed class PlayerReceiptService : Singleton<PlayerReceiptService>
{
    /// <summary>The id that stands for no row.</summary>
    public const int NoReceipt = 0;

    private static PlayerReceiptDAO Table => DBModel.I.Player.PlayerReceipt;

    private static string Now => KVTimeUtil.GetTimeStr(KVTimeUtil.GetNow());

    /// <summary>Opens the row of a purchase that is about to start.</summary>
    /// <param name="dto">The product.</param>
    /// <param name="cartType">The shop's route that the purchase is reported with once it is granted.</param>
    public int AddPlayerReceipt(IapProductDTO dto, string cartType = BaseDTO.Unset) =>
        Add(dto, PurchaseStatus.Init, product: null, cartType);

    /// <summary>Opens a row for a non-consumable that the store says the player owns.</summary>
    public int AddPlayerReceipt(StoreProduct product) =>
        product.Type == ProductType.NonConsumable && IapProductService.I.GetIapProductByProductId(product.Id) is { } dto
            ? Add(dto, product.HasReceipt ? PurchaseStatus.Processing : PurchaseStatus.Init, product, BaseDTO.Unset)
            : NoReceipt;

    /// <summary>Finds the row that waits for a purchase which the store has delivered, and ties the two.</summary>
    public int GetPendingPlayerReceiptId(StoreProduct? product)
    {
        if (product is not { TransactionId.Length: > 0 })
        {
            return NoReceipt;
        }

        // A transaction that has a row keeps it, whatever became of it: a deferred payment's row holds the
        // transaction, and a purchase whose grant failed is paid for. Only one without a row takes an open one.
        var own = Table.Values.FirstOrDefault(row =>
                row.ProductId == product.Id && row.TransactionId == product.TransactionId && !IsPurchased(row))
            ?? RowsOf(product, PurchaseStatus.Deferred, PurchaseStatus.Init).FirstOrDefault();
        if (own is null)
        {
            return AddPlayerReceipt(product);
        }

        return product.HasReceipt && (PurchaseStatus)own.Status is not (PurchaseStatus.Processing
            or PurchaseStatus.RestoreRewardFailed)
            ? UpdatePlayerReceipt(own.Id, PurchaseStatus.Processing, product)
            : own.Id;
    }

    /// <summary>Whether a row shows that this very transaction has been granted.</summary>
    public bool IsGranted(StoreProduct product) =>
        Table.Values.Any(row => IsPurchased(row) && row.TransactionId == product.TransactionId);

    public int UpdatePlayerReceipt(int id, PurchaseStatus status, StoreProduct? product)
    {
        if (Find(id) is not { } receipt)
        {
            return NoReceipt;
        }

        Save(receipt, status, product);
        return id;
    }

    public PlayerReceiptDTO? Find(int id) => Table.Values.FirstOrDefault(row => row.Id == id);

    public List<PlayerReceiptDTO> GetPurchasedPlayerReceipts() => [.. Table.Values.Where(IsPurchased)];

    private static bool IsPurchased(PlayerReceiptDTO row) =>
        (PurchaseStatus)row.Status is PurchaseStatus.Completed or PurchaseStatus.Restored;

    private static IEnumerable<PlayerReceiptDTO> RowsOf(StoreProduct product, params PurchaseStatus[] states) =>
        Table.Values.Where(row => row.ProductId == product.Id && states.Contains((PurchaseStatus)row.Status));

    private static int Add(IapProductDTO dto, PurchaseStatus status, StoreProduct? product, string cartType)
    {
        var row = new PlayerReceiptDTO
        {
            Id = Table.CreateIndex(),
            IapId = dto.IapId,
            ProductId = dto.ProductId,
            CreatedDate = Now,
            CartType = cartType,
        };
        Table.Add(row);
        Save(row, status, product);
        return row.Id;
    }

    private static void Save(PlayerReceiptDTO row, PurchaseStatus status, StoreProduct? product)
    {
        row.Status = (int)status;
        row.UpdatedDate = Now;
        if (product is not null)
        {
            row.TransactionId = OrUnset(product.TransactionId);
            row.Receipt = OrUnset(product.Receipt);
        }

        Table.Save(row);

        static string OrUnset(string text) => text.Length > 0 ? text : BaseDTO.Unset;
    }
}
