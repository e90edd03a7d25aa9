/*
 * Wraps the platform store behind callbacks and keeps delivered purchases, keyed by transaction
 * id, until they are confirmed or removed. Initialize has to succeed first: until then look-ups
 * find nothing and confirming is refused. The store answers through the IStoreListener methods,
 * which file a paid purchase as pending before raising OnPurchaseProcessing, or pass on a deferral
 * or failure. The handler grants the product and then calls ConfirmPendingPurchase, which tells
 * the store and drops the entry.
 */
using Velmora.Platform.Store;

namespace Shared.Service.Purchase;

/// <summary>Stands between the game and the store, and holds what is delivered but not yet confirmed.</summary>
public sealed class Purchaser : IStoreListener
{
    /// <summary>The store has this long to answer a request; then the request has failed.</summary>
    public const float AnswerSeconds = 10f;

    private readonly OrderedDictionary<string, StoreProduct> _pendingProduct = [];
    private bool _isInitialized;
    /// <summary>
    /// Non-null while an attempt to start the store is running, which is how Initialize knows to
    /// join it.
    /// </summary>
    private IDisposable? _attemptTimeOut;
    private Action? _onSuccessInitialize;
    private Action? _onFailedInitialize;

    /// <summary>A paid purchase is ready to be granted.</summary>
    public Action<StoreProduct>? OnPurchaseProcessing { get; set; }

    /// <summary>The payment of a purchase is still outstanding.</summary>
    public Action<StoreProduct>? OnPurchaseDeferred { get; set; }

    public Action<StoreProduct?, PurchaseFailureReason>? OnPurchaseFailedWithError { get; set; }

    public Action<StoreProduct?, PurchaseFailureDescription>? OnPurchaseFailedWithDescription { get; set; }

    private static IStore Store => Runtime.Current.Get<IStore>();

    public static bool HasNetworkConnection() => Store.IsReachable;

    public bool IsInitialized() => _isInitialized;

    /// <summary>Starts the store with the catalogue. A caller who comes during an attempt shares its outcome.</summary>
    public void Initialize(IEnumerable<KeyValuePair<string, ProductType>> catalogue, Action? onSuccess, Action? onFail)
    {
        if (_isInitialized)
        {
            onSuccess?.Invoke();
            return;
        }

        _onSuccessInitialize += onSuccess;
        _onFailedInitialize += onFail;
        // Later callers only add their callbacks and do not extend the time limit: one who joins
        // after 7 of the 10 seconds waits about 3 more.
        if (_attemptTimeOut is null)
        {
            _attemptTimeOut = Observable.Timer(TimeSpan.FromSeconds(AnswerSeconds)).Subscribe(_ => GiveUpAttempt());
            // Cleared before the store starts, because its answer refills the list; clearing
            // afterwards could drop purchases just filed.
            _pendingProduct.Clear();
            Store.Initialize(catalogue, this);
        }
    }

    /// <summary>Starts a purchase. Every outcome arrives through the callbacks.</summary>
    public void Purchase(string productId)
    {
        var product = GetProduct(productId);
        if (product is null)
        {
            Fail(PurchaseFailureReason.Unknown);
        }
        else if (!product.IsAvailable)
        {
            Fail(PurchaseFailureReason.ProductUnavailable);
        }
        else if (!HasNetworkConnection())
        {
            Fail(PurchaseFailureReason.Unknown, "Network Error");
        }
        else
        {
            try
            {
                Store.StartPurchase(product);
            }
            catch (Exception)
            {
                Fail(PurchaseFailureReason.Unknown, "Unknown Error");
            }
        }

        // Runs the callbacks before Purchase returns. For an unknown id the product is null, which
        // PurchaseService takes to mean its current flow, so that flow must be set before Purchase
        // is called.
        void Fail(PurchaseFailureReason reason, string message = "") =>
            ReportFailure(product, reason, new PurchaseFailureDescription(productId, reason, message));
    }

    /// <summary>Tells the store that a purchase is finished; false when the store cannot be reached.</summary>
    public bool ConfirmPendingPurchase(StoreProduct product)
    {
        if (!_isInitialized || !HasNetworkConnection())
        {
            // Nothing has changed at this point, so the store still holds the purchase as
            // unconfirmed.
            return false;
        }

        Store.Confirm(product);
        // Has no effect when the entry is already gone, as in PurchaseService, which removes it
        // before granting.
        UpdatePendingProduct(product.TransactionId, product, PurchaseProcessingResult.Complete);
        return true;
    }

    /// <summary>Asks the store to deliver again what it holds; the purchases arrive like any other.</summary>
    public void RestoreGooglePlayStore(Action? succeededCb, Action? failedCb)
    {
        try
        {
            Store.RestoreTransactions(isSuccess => (isSuccess ? succeededCb : failedCb)?.Invoke());
        }
        catch (Exception)
        {
            failedCb?.Invoke();
        }
    }

    /// <summary>
    /// The array is a copy, so entries may be removed while a caller walks it.
    /// </summary>
    public StoreProduct[]? GetPendingProducts() => _pendingProduct.Count > 0 ? [.. _pendingProduct.Values] : null;

    /// <summary>
    /// Only peeks: a loop must take each entry out with RemovePendingProduct, or it gets the same
    /// one again.
    /// </summary>
    public StoreProduct? GetNextPendingReceipt() => _isInitialized ? _pendingProduct.Values.FirstOrDefault() : null;

    public bool IsPendingIapProduct(string productId) =>
        _isInitialized && _pendingProduct.Values.Any(product => product.Id == productId);

    public void RemovePendingProduct(StoreProduct? product) => _pendingProduct.Remove(product?.TransactionId ?? "");

    public void UpdatePendingProduct(string transactionId, StoreProduct product, PurchaseProcessingResult result)
    {
        if (!Enum.IsDefined(result))
        {
            throw new ArgumentOutOfRangeException(nameof(result));
        }

        // Catalogue products without a receipt, which OnInitialized passes in too, stay out of the
        // list.
        if (product.HasReceipt)
        {
            // Add throws on a key it already holds, so a repeated delivery is taken out first. It
            // also moves to the end: with A and B pending, a second A leaves B, A.
            _pendingProduct.Remove(transactionId);
            if (result == PurchaseProcessingResult.Pending)
            {
                _pendingProduct.Add(transactionId, product);
            }
        }
    }

    public StoreProduct? GetProduct(string productId) =>
        _isInitialized && productId.Length > 0
            ? Store.Products.FirstOrDefault(product => product.Id == productId)
            : null;

    /// <summary>
    /// A 0 also stands for a product that was not found, so check availability before showing it.
    /// </summary>
    public decimal GetPrice(string productId) => GetProduct(productId)?.Price ?? 0m;

    public string GetIsoCurrencyCode(string productId) => GetProduct(productId)?.IsoCurrencyCode ?? "";

    void IStoreListener.OnInitialized()
    {
        // Set before the callbacks run, since they look up products and GetProduct finds none
        // until then. An answer after the time-out still sets it, and the next Initialize succeeds
        // at once.
        _isInitialized = true;
        // Filing these raises no OnPurchaseProcessing; PurchaseService collects them itself a
        // frame after the start.
        foreach (var product in Store.Products.Where(product => !Store.IsDeferred(product)))
        {
            UpdatePendingProduct(product.TransactionId, product, PurchaseProcessingResult.Pending);
        }

        EndAttempt(_onSuccessInitialize);
    }

    void IStoreListener.OnInitializeFailed(string message) => EndAttempt(_onFailedInitialize);

    PurchaseProcessingResult IStoreListener.ProcessPurchase(StoreProduct product)
    {
        if (!Store.IsDeferred(product))
        {
            // Filed before the callback, whose handler removes the entry; the other order would
            // put back a purchase already dealt with.
            UpdatePendingProduct(product.TransactionId, product, PurchaseProcessingResult.Pending);
            if (product.Id.Length > 0)
            {
                OnPurchaseProcessing?.Invoke(product);
            }
            else
            {
                const PurchaseFailureReason reason = PurchaseFailureReason.Unknown;
                OnPurchaseFailedWithError?.Invoke(null, reason);
                OnPurchaseFailedWithDescription?.Invoke(product, new("", reason, "UnRegistered Item Error"));
            }
        }

        // The store keeps the purchase until it is confirmed, so one whose grant is interrupted comes back.
        return PurchaseProcessingResult.Pending;
    }

    void IStoreListener.OnDeferredPurchase(StoreProduct product) => OnPurchaseDeferred?.Invoke(product);

    void IStoreListener.OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason) =>
        ReportFailure(product, reason, new PurchaseFailureDescription(product.Id, reason, ""));

    /// <summary>
    /// The error callback gets Unknown whatever the description says, so a handler that needs the
    /// details must use OnPurchaseFailedWithDescription.
    /// </summary>
    void IStoreListener.OnPurchaseFailed(StoreProduct product, PurchaseFailureDescription description) =>
        ReportFailure(product, PurchaseFailureReason.Unknown, description);

    private void GiveUpAttempt()
    {
        Log.Error("The store did not start in time.");
        EndAttempt(_onFailedInitialize);
    }

    /// <summary>
    /// The argument still holds the callbacks after the fields are cleared. Clearing first lets a
    /// callback that calls Initialize after a failure open a new attempt instead of joining the
    /// finished one.
    /// </summary>
    private void EndAttempt(Action? callbacks)
    {
        _attemptTimeOut?.Dispose();
        _attemptTimeOut = null;
        _onSuccessInitialize = null;
        _onFailedInitialize = null;
        callbacks?.Invoke();
    }

    private void ReportFailure(
        StoreProduct? product, PurchaseFailureReason reason, PurchaseFailureDescription description)
    {
        OnPurchaseFailedWithError?.Invoke(product, reason);
        OnPurchaseFailedWithDescription?.Invoke(product, description);
    }
}
