/*
 * Carries the outcome of set-up, deliveries and failed purchases from the store to its listener;
 * ProcessPurchase alone answers back, deciding whether the store confirms at once.
 */
namespace Velmora.Platform.Store;

/// <summary>Receives the store's answers, inside the frame loop.</summary>
public interface IStoreListener
{
    void OnInitialized();

    void OnInitializeFailed(string message);

    PurchaseProcessingResult ProcessPurchase(StoreProduct product);

    void OnDeferredPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureDescription description);
}
