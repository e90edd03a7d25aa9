using System.Globalization;
using Shared.Database;
using Shared.Database.Game;
using Shared.MVVM;
using Shared.Service.Analytics;
using Shared.Utility;
using Velmora.Platform.Store;

namespace Shared.Service.Purchase;

/// <summary>
/// Runs every purchase and restore. A grant is stored together with its receipt's state, and only then confirmed to
/// the store, so that a purchase is granted exactly once wherever the process dies.
/// </summary>
public sealed class PurchaseService : Singleton<PurchaseService>
{
    /// <summary>The failure code of a purchase that the player cancelled or the store refused.</summary>
    public const int StoreFailureCode = 0;

    private static readonly TimeSpan CancelWait = TimeSpan.FromSeconds(3);

    private readonly Purchaser _purchaser;
    private bool _isProcessing;
    private IDisposable? _restoreTimerDisposable;
    private Action<IapProductDTO>? _onApplyPurchase;
    private Flow? _flow;

    public PurchaseService() => _purchaser = new Purchaser
    {
        OnPurchaseProcessing = OnDelivered,
        OnPurchaseDeferred = OnDeferred,
        OnPurchaseFailedWithError = OnFailed,
    };

    private static PlayerReceiptService Receipts => PlayerReceiptService.I;

    /// <summary>Sets how products are granted, and starts the store. If that fails, a purchase tries again.</summary>
    /// <param name="onApplyPurchase">Runs inside the receipt's transaction. It throws when it cannot grant.</param>
    public async Task InitPurchaseSDK(Action<IapProductDTO> onApplyPurchase)
    {
        _onApplyPurchase = onApplyPurchase;
        try
        {
            await Runtime.Current.Get<IStore>().SignIn();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            return;
        }

        var attempt = new TaskCompletionSource();
        Init(attempt.SetResult, attempt.SetResult);
        await attempt.Task;
    }

    public void Init(Action? onSuccess, Action? onFail) => _purchaser.Initialize(BuildCatalogue(), onSuccess, onFail);

    public void Purchase(IapProductDTO? dto, Action? onSuccess, Action<int>? onFail) =>
        Purchase(dto, () => Receipts.AddPlayerReceipt(dto!), onSuccess, onFail);

    /// <summary>Buys a product. A deferred payment counts as a success, and is granted when it goes through.</summary>
    public void Purchase(IapProductDTO? dto, Func<int>? addPlayerReceipt, Action? onSuccess, Action<int>? onFail)
    {
        var caller = new Caller(onSuccess, onFail);
        if (dto is null)
        {
            caller.Fail(PurchaseStatus.FailedEntityIsNull);
            return;
        }

        Init(() => StartFlow(dto, addPlayerReceipt, caller), () => caller.Fail(PurchaseStatus.FailedInitPurchaser));
    }

    /// <summary>Walks the purchases that the store holds unfinished or owned, and grants what is missing.</summary>
    public void RestorePurchases(Action? onSuccess, Action<int>? onFail)
    {
        var caller = new Caller(onSuccess, onFail);
        Init(
            () => OnRestoreProcessing(GetNextPendingReceipt(), caller).Forget(),
            () => caller.Fail(PurchaseStatus.FailedInitPurchaser));
    }

    public bool IsPendingIapProduct(IapProductDTO dto) => _purchaser.IsPendingIapProduct(dto.ProductId);

    public StoreProduct? GetNextPendingReceipt() => _purchaser.GetNextPendingReceipt();

    public decimal GetPrice(IapProductDTO? dto) => dto is null ? 0m : _purchaser.GetPrice(dto.ProductId);

    public string GetIsoCurrencyCode(IapProductDTO? dto) =>
        dto is null ? "" : _purchaser.GetIsoCurrencyCode(dto.ProductId);

    public string GetPriceStringWithIsoCurrencyCode(IapProductDTO? dto) =>
        dto is null ? "" : GetPrice(dto).ToString(CultureInfo.InvariantCulture) + GetIsoCurrencyCode(dto);

    private static OrderedDictionary<string, ProductType> BuildCatalogue()
    {
        OrderedDictionary<string, ProductType> catalogue = [];
        foreach (var row in DBModel.I.Game.IapProduct.Values)
        {
            if (EnumExt.TryParse<ProductType>(row.ProductType, out var type))
            {
                catalogue.TryAdd(row.ProductId, type);
            }
        }

        return catalogue;
    }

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
        else
        {
            _flow = new Flow(dto.ProductId, addPlayerReceipt(), caller);
            _purchaser.Purchase(dto.ProductId);
        }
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
        if (_flow is not { } flow)
        {
            return;
        }

        if (reason != PurchaseFailureReason.UserCancelled)
        {
            EndFlow(flow, PurchaseStatus.StoreFailed, product);
            flow.Caller.OnFail?.Invoke(StoreFailureCode);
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
            EndFlow(flow, PurchaseStatus.Cancelled, product: null);
            flow.Caller.OnFail?.Invoke(StoreFailureCode);
        }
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
        var isConsumable = product.Type == ProductType.Consumable;
        if (isConsumable && Receipts.IsGranted(product))
        {
            ConfirmGranted(product);
            return null;
        }

        var receiptId = Receipts.GetPendingPlayerReceiptId(product);
        if (isConsumable && receiptId == PlayerReceiptService.NoReceipt)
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
        if (product.Type == ProductType.Consumable && Receipts.IsGranted(product))
        {
            ConfirmGranted(product);
            return null;
        }

        TenjinService.I.SendInAppPurchaseReceipt(product);
        var dto = IapProductService.I.GetIapProductByProductId(product.Id);
        if (_onApplyPurchase is not { } apply
            || dto is not { ProductType: nameof(ProductType.Consumable) or nameof(ProductType.NonConsumable) })
        {
            _purchaser.ConfirmPendingPurchase(product);
            return NotGranted();
        }

        try
        {
            var isStored = DBModel.I.Transaction(() =>
            {
                apply(dto);
                Receipts.UpdatePlayerReceipt(receiptId, granted, product);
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
            _purchaser.ConfirmPendingPurchase(product);
        }
    }

    /// <summary>Whoever waits for the outcome of a purchase or a restore.</summary>
    private sealed record Caller(Action? OnSuccess, Action<int>? OnFail)
    {
        public static Caller Nobody { get; } = new(null, null);

        public void Fail(PurchaseStatus failure) => OnFail?.Invoke((int)failure);

        public void Answer(PurchaseStatus? failure)
        {
            if (failure is { } status)
            {
                Fail(status);
            }
            else
            {
                OnSuccess?.Invoke();
            }
        }
    }

    /// <summary>A purchase that the store has not answered yet.</summary>
    private sealed record Flow(string ProductId, int ReceiptId, Caller Caller);
}
