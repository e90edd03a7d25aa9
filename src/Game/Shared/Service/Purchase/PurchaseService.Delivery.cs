using Shared.Database;
using Shared.Service.Analytics;
using Velmora.Platform.Store;

namespace Shared.Service.Purchase;

// Granting and confirming what the store has delivered.
public sealed partial class PurchaseService
{
    private bool _isProcessing;

    /// <summary>Gives back what the player owns in the store but not in this save, as after a new install.</summary>
    private void RestoreMissingProducts()
    {
        var missing = _purchaser.GetPendingProducts()?
            .FirstOrDefault(product => product.Type == ProductType.NonConsumable && !Receipts.IsGranted(product));
        OnRestoreProcessing(missing, Caller.Nobody).Forget();
    }

    /// <summary>The restore path: this purchase, then every other pending one. Reports the last failure.</summary>
    private async Task OnRestoreProcessing(StoreProduct? first, Caller caller)
    {
        if (first is not null && _isProcessing)
        {
            caller.Fail(PurchaseStatus.RestorePending);
            return;
        }

        PurchaseStatus? failure = null;
        for (var product = first; product is not null; product = GetNextPendingReceipt())
        {
            _isProcessing = true;
            try
            {
                failure = await Restore(product) ?? failure;
            }
            finally
            {
                _isProcessing = false;
            }
        }

        caller.Answer(failure);
    }

    private async Task<PurchaseStatus?> Restore(StoreProduct product)
    {
        _purchaser.RemovePendingProduct(product);

        // An owned product is delivered again at every start, and is no new purchase to grant, report or log.
        if (Receipts.IsGranted(product))
        {
            ConfirmGranted(product);
            return null;
        }

        var receiptId = Receipts.GetPendingPlayerReceiptId(product);
        if (product.Type == ProductType.Consumable && receiptId == PlayerReceiptService.NoReceipt)
        {
            _purchaser.ConfirmPendingPurchase(product);
            return PurchaseStatus.RestoreFailFetchPendingPlayerReceipt;
        }

        return await Process(product, receiptId, PurchaseStatus.Restored);
    }

    /// <summary>Grants and confirms a delivered purchase; the result is its failure, if any.</summary>
    private async Task<PurchaseStatus?> Process(StoreProduct product, int receiptId, PurchaseStatus granted)
    {
        _purchaser.RemovePendingProduct(product);
        await Wait.NextFrame(Runtime.Current.Lifetime);

        // The store may have delivered the same purchase twice within that frame.
        if (Receipts.IsGranted(product))
        {
            ConfirmGranted(product);
            return null;
        }

        var dto = IapProductService.I.GetIapProductByProductId(product.Id);
        if (_onApplyPurchase is not { } apply
            || dto is not { ProductType: nameof(ProductType.Consumable) or nameof(ProductType.NonConsumable) })
        {
            _purchaser.ConfirmPendingPurchase(product);
            return NotGranted();
        }

        try
        {
            // Every event of the purchase is kept with the grant, and goes out once the grant is stored.
            var isStored = EventOutboxService.I.Transaction(() =>
            {
                apply(dto);
                TenjinService.I.SendInAppPurchaseReceipt(product);
                Receipts.UpdatePlayerReceipt(receiptId, granted, product);
                if (Receipts.Find(receiptId) is { } receipt)
                {
                    _onGranted?.Invoke(receipt);
                }
            });
            if (isStored)
            {
                _purchaser.ConfirmPendingPurchase(product);
            }

            return null;
        }
        catch (Exception error)
        {
            Log.Error($"Could not grant {product.Id}, which stays unconfirmed: {error}");
            return NotGranted();
        }

        PurchaseStatus NotGranted()
        {
            Receipts.UpdatePlayerReceipt(receiptId, PurchaseStatus.RestoreRewardFailed, product);
            return PurchaseStatus.RestoreRewardFailed;
        }
    }

    /// <summary>Confirms a purchase that was granted earlier, provided that the grant is safely on disk.</summary>
    private void ConfirmGranted(StoreProduct product)
    {
        if (DBModel.I.Transaction(() => DBModel.I.Player.PlayerReceipt.SaveAll()))
        {
            // The grant may have been stored only now, with its events.
            EventOutboxService.I.Drain();
            _purchaser.ConfirmPendingPurchase(product);
        }
    }
}
