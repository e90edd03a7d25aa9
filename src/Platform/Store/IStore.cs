namespace Velmora.Platform.Store;

/// <summary>The in-app purchase store. It delivers a purchase again and again until the game confirms it.</summary>
public interface IStore
{
    /// <summary>False when the device has no network at all.</summary>
    bool IsReachable { get; }

    /// <summary>Whether the store's own payment screen is open, so that it is the player who is waited for.</summary>
    bool IsCheckoutOpen { get; }

    /// <summary>The catalogue, with the receipts of what is owned or unconfirmed. Empty until initialised.</summary>
    IReadOnlyList<StoreProduct> Products { get; }

    /// <summary>Signs in to the online services on which the store stands. Throws when that fails.</summary>
    Task SignIn();

    void Initialize(IEnumerable<KeyValuePair<string, ProductType>> catalogue, IStoreListener listener);

    /// <summary>Asks the player to pay. The outcome goes to the listener.</summary>
    void StartPurchase(StoreProduct product);

    /// <summary>Whether the payment for a delivered purchase is still outstanding.</summary>
    bool IsDeferred(StoreProduct purchase);

    /// <summary>Finishes a purchase: a consumable is used up, anything else is owned from now on.</summary>
    void Confirm(StoreProduct purchase);

    /// <summary>Delivers the unconfirmed purchases again, then tells whether the store could be asked.</summary>
    void RestoreTransactions(Action<bool> onAnswer);
}
