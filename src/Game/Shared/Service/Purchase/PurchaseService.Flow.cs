using Shared.Database;
using Shared.Database.Game;
using Velmora.Platform.Store;

namespace Shared.Service.Purchase;

// The one purchase that the player is waiting for, from its start to the store's answer.
public sealed partial class PurchaseService
{
    private static readonly TimeSpan CancelWait = TimeSpan.FromSeconds(3);

    private Flow? _flow;
    private IDisposable? _restoreTimerDisposable;

    private void StartFlow(IapProductDTO dto, Func<int>? addPlayerReceipt, Caller caller)
    {
        EndCancelWait(_flow);
        if (!Purchaser.HasNetworkConnection())
        {
            caller.Fail(PurchaseStatus.FailedNetworkError);
        }
        else if (addPlayerReceipt is null)
        {
            caller.Fail(PurchaseStatus.FailedAddPlayerReceiptFuncNull);
        }
        else if (_flow is not null || IsPendingIapProduct(dto))
        {
            caller.Fail(PurchaseStatus.FailedPendingItemId);
        }
        else if (!IsAvailable(dto))
        {
            // The store would refuse it before its sheet opened, so no receipt is written and the player is told.
            Log.Error($"The store does not sell {dto.ProductId} now.");
            caller.Fail(PurchaseStatus.FailedProductUnavailable);
        }
        else if (OpenReceipt(addPlayerReceipt) is not PlayerReceiptService.NoReceipt and var receiptId)
        {
            _flow = new Flow(dto.ProductId, receiptId, caller);
            GiveUpIfUnanswered(_flow).Forget();
            _purchaser.Purchase(dto.ProductId);
        }
        else
        {
            caller.Fail(PurchaseStatus.FailedSavePlayerReceipt);
        }
    }

    /// <summary>The receipt's row, once it is on disk; none otherwise.</summary>
    private static int OpenReceipt(Func<int> addPlayerReceipt)
    {
        // A payment whose row is not on disk could not be matched at the next start, and would be lost: such a
        // purchase does not reach the store.
        var receiptId = PlayerReceiptService.NoReceipt;
        if (DBModel.I.Transaction(() => receiptId = addPlayerReceipt()))
        {
            return receiptId;
        }

        Receipts.UpdatePlayerReceipt(receiptId, PurchaseStatus.FailedSavePlayerReceipt, product: null);
        return PlayerReceiptService.NoReceipt;
    }

    /// <summary>Fails the flow when the store falls silent. Time on its payment screen does not count.</summary>
    private async Task GiveUpIfUnanswered(Flow flow)
    {
        var lifetime = Runtime.Current.Lifetime;
        while (await Wait.Until(() => flow != _flow || Store.IsCheckoutOpen, Purchaser.AnswerSeconds, lifetime))
        {
            if (flow != _flow)
            {
                return;
            }

            await Wait.While(() => Store.IsCheckoutOpen, lifetime);
        }

        // The row stays open, so that a payment which turns up after all is granted.
        Log.Error($"The store did not answer the purchase of {flow.ProductId}.");
        FailFlow(flow, PurchaseStatus.Init, product: null);
    }

    private void OnDelivered(StoreProduct product)
    {
        // Only the purchase that the player is waiting for belongs to the flow; any other is an older one.
        if (_flow is { } flow && flow.ProductId == product.Id && !Receipts.IsGranted(product))
        {
            EndFlow(flow, PurchaseStatus.Processing, product);
            Complete(product, flow).Forget();
        }
        else
        {
            OnRestoreProcessing(product, Caller.Nobody).Forget();
        }
    }

    private void OnDeferred(StoreProduct product)
    {
        if (_flow is { } flow && flow.ProductId == product.Id)
        {
            EndFlow(flow, PurchaseStatus.Deferred, product);
            flow.Caller.Answer(failure: null);
        }
    }

    private void OnFailed(StoreProduct? product, PurchaseFailureReason reason)
    {
        if (_flow is not { } flow || (product is not null && product.Id != flow.ProductId))
        {
            return;
        }

        if (reason != PurchaseFailureReason.UserCancelled)
        {
            FailFlow(flow, PurchaseStatus.StoreFailed, product);
            return;
        }

        // A store may report a cancel for a payment that went through, so it gets a moment to deliver it after all.
        Receipts.UpdatePlayerReceipt(flow.ReceiptId, PurchaseStatus.Cancelled, product);
        _restoreTimerDisposable = Observable.Timer(CancelWait).Subscribe(_ => EndCancelWait(flow));
        _purchaser.RestoreGooglePlayStore(succeededCb: null, () => EndCancelWait(flow));
    }

    private void EndCancelWait(Flow? flow)
    {
        if (flow is not null && flow == _flow && _restoreTimerDisposable is not null)
        {
            FailFlow(flow, PurchaseStatus.Cancelled, product: null);
        }
    }

    private void FailFlow(Flow flow, PurchaseStatus status, StoreProduct? product)
    {
        EndFlow(flow, status, product);
        flow.Caller.OnFail?.Invoke(StoreFailureCode);
    }

    private void EndFlow(Flow flow, PurchaseStatus status, StoreProduct? product)
    {
        _flow = null;
        _restoreTimerDisposable?.Dispose();
        _restoreTimerDisposable = null;
        Receipts.UpdatePlayerReceipt(flow.ReceiptId, status, product);
    }

    private async Task Complete(StoreProduct product, Flow flow) =>
        flow.Caller.Answer(await Process(product, flow.ReceiptId, PurchaseStatus.Completed));

    /// <summary>A purchase that the store has not answered yet.</summary>
    private sealed record Flow(string ProductId, int ReceiptId, Caller Caller);
}
