/*
 * Plays the part of an in-app purchase store, with StoreLedger holding the purchases and a
 * listener receiving the outcomes. Initialize comes first, since it sets the catalogue and the
 * listener on which purchases depend. StartPurchase puts a product into _checkout, which opens the
 * sheet; there Buy books an entry, or Tell shows a failure that is reported after Dismiss. Deliver
 * offers a paid purchase to the listener, again at later starts and restores, until Confirm
 * removes it or marks it owned. Requests pass through Ask, which answers in a later frame or not
 * at all.
 */
namespace Velmora.Platform.Store;

/// <summary>A store that charges nothing, and otherwise keeps its books and its promises like a real one.</summary>
public sealed class LocalStore(string ledgerPath, StoreSettings settings) : IStore
{
    public const string DeclinedText = "The payment was declined.";
    public const string UnansweredText = "The store did not answer.";
    public const string UnreachableText = "The store cannot be reached right now.";
    public const string UnbookedText = "The purchase could not be completed. Nothing was charged.";

    /// <summary>How long the sheet waits for the store before it tells the player that there is no answer.</summary>
    private const float PatienceSeconds = 5f;

    private readonly ReactiveProperty<StoreProduct?> _checkout = new();
    /// <summary>
    /// While this holds a text, Buy and Cancel do nothing and Dismiss is the one way off the sheet.
    /// </summary>
    private readonly ReactiveProperty<string?> _message = new();
    private StoreProduct[] _catalogue = [];
    private IStoreListener? _listener;
    /// <summary>
    /// The failure report that Tell leaves for Dismiss, which takes it out before use so that it
    /// runs once.
    /// </summary>
    private Action? _onDismiss;

    public StoreLedger Ledger { get; } = new(ledgerPath);

    /// <summary>The product on the purchase sheet, while that is open.</summary>
    public ReadOnlyReactiveProperty<StoreProduct?> Checkout => _checkout;

    /// <summary>Why the purchase failed, which the sheet says in place of its question until the player has read it.</summary>
    public ReadOnlyReactiveProperty<string?> Message => _message;

    public bool IsReachable => !settings.Offline;

    public bool IsCheckoutOpen => _checkout.Value is not null;

    /// <summary>
    /// Joined with the ledger at each read, so receipts follow the books while _catalogue itself
    /// stays without them.
    /// </summary>
    public IReadOnlyList<StoreProduct> Products => [.. _catalogue.Select(WithPurchase)];

    private IStoreListener Listener => _listener ?? throw new InvalidOperationException("The store has not started.");

    public Task SignIn() => IsReachable
        ? Task.CompletedTask
        : Task.FromException(new IOException("The online services cannot be reached."));

    public void Initialize(IEnumerable<KeyValuePair<string, ProductType>> catalogue, IStoreListener listener) =>
        Ask(isSuccess =>
        {
            if (!isSuccess)
            {
                listener.OnInitializeFailed("The store cannot be reached.");
                return;
            }

            _catalogue = Describe(catalogue);
            _listener = listener;
            // A payment still deferred from an earlier run goes through here. Settle replaces the
            // ledger's array instead of changing it, so this loop safely walks the old one.
            foreach (var entry in Ledger.Entries)
            {
                Settle(entry);
            }

            // The listener hears that the store is ready before the first delivery reaches it.
            listener.OnInitialized();
            DeliverUnconfirmed();
        });

    public void StartPurchase(StoreProduct product)
    {
        // Read before the request, so that a call before a successful Initialize throws to the
        // caller and not inside the unawaited task.
        var listener = Listener;
        // The answer and the time limit race: isAnswered stops the wait, and isGivenUp makes a
        // late answer count for nothing, so one request has one outcome.
        var (isAnswered, isGivenUp) = (false, false);
        Ask(isSuccess =>
        {
            isAnswered = true;
            if (isGivenUp)
            {
                return;
            }

            // Another request may have opened the sheet during the round trip. This failure goes
            // straight to the listener, as Tell would overwrite the open sheet.
            if (IsCheckoutOpen)
            {
                listener.OnPurchaseFailed(Unbought(product), PurchaseFailureReason.PurchasingUnavailable);
            }
            else if (!isSuccess)
            {
                Tell(Unbought(product), UnreachableText, PurchaseFailureReason.PurchasingUnavailable);
            }
            else if (Ledger.Find(product.Id) is { } earlier)
            {
                // The ledger holds one entry per product. A Deferred one gives
                // ExistingPurchasePending; an Unconfirmed or Owned one gives DuplicateTransaction,
                // and the delivery below then offers the unconfirmed one again.
                listener.OnPurchaseFailed(Unbought(product), earlier.State == LedgerState.Deferred
                    ? PurchaseFailureReason.ExistingPurchasePending
                    : PurchaseFailureReason.DuplicateTransaction);
                DeliverUnconfirmed();
            }
            else
            {
                _checkout.Value = Unbought(product);
            }
        });
        GiveUpWhenSilent().Forget();

        // The sheet is the store's own screen, so it is the store that tells the player it has heard nothing.
        async Task GiveUpWhenSilent()
        {
            if (await Wait.Until(() => isAnswered, PatienceSeconds, Runtime.Current.Lifetime))
            {
                return;
            }

            isGivenUp = true;
            if (IsCheckoutOpen)
            {
                listener.OnPurchaseFailed(Unbought(product), PurchaseFailureReason.PurchasingUnavailable);
            }
            else
            {
                Tell(Unbought(product), UnansweredText, PurchaseFailureReason.Unknown);
            }
        }
    }

    /// <summary>The player presses Buy on the sheet. A payment that the books cannot keep is not taken.</summary>
    public void Buy()
    {
        // Does nothing without an open sheet or while a failure is on it, so a second press cannot
        // book twice.
        if (_message.Value is not null || _checkout.Value is not { } product)
        {
            return;
        }

        var entry = new LedgerEntry(
            $"TEST.{Guid.NewGuid():N}",
            product.Id,
            Time.WallClock.ToUnixTimeMilliseconds(),
            settings.Payment == PaymentOutcome.Deferred ? LedgerState.Deferred : LedgerState.Unconfirmed);
        if (settings.Payment == PaymentOutcome.Declined)
        {
            Tell(product, DeclinedText, PurchaseFailureReason.PaymentDeclined);
        }
        else if (!IsReachable)
        {
            Tell(product, UnreachableText, PurchaseFailureReason.PurchasingUnavailable);
        }
        else if (!Ledger.TryPut(entry))
        {
            // Booking comes last of the checks because it writes the file; a declined or
            // unreachable payment leaves no entry behind.
            Tell(product, UnbookedText, PurchaseFailureReason.Unknown);
        }
        else
        {
            CloseSheet(_ => Paid(product, entry));
        }
    }

    /// <summary>The player presses Cancel on the sheet.</summary>
    public void Cancel()
    {
        if (_message.Value is null)
        {
            // The report waits for the next frame, when the sheet's state is already cleared and
            // the listener may start another purchase.
            CloseSheet(product =>
                Later(() => Listener.OnPurchaseFailed(product, PurchaseFailureReason.UserCancelled)));
        }
    }

    /// <summary>The player presses OK under what the sheet said; the failure is reported once it has closed.</summary>
    public void Dismiss()
    {
        if (_onDismiss is { } report)
        {
            _onDismiss = null;
            CloseSheet(_ => Later(report));
            // Left in place, the text would block Buy and Cancel on the next sheet.
            _message.Value = null;
        }
    }

    public bool IsDeferred(StoreProduct purchase) => EntryOf(purchase)?.State == LedgerState.Deferred;

    public void Confirm(StoreProduct purchase)
    {
        // Offline, or with a transaction that is not the booked one, nothing changes; an entry
        // left Unconfirmed is delivered again later.
        if (IsReachable && EntryOf(purchase) is { State: LedgerState.Unconfirmed } entry)
        {
            _ = purchase.Type == ProductType.Consumable
                ? Ledger.TryRemove(entry)
                : Ledger.TryPut(entry with { State = LedgerState.Owned });
        }
    }

    public void RestoreTransactions(Action<bool> onAnswer) => Ask(isSuccess =>
    {
        if (isSuccess)
        {
            DeliverUnconfirmed();
        }

        onAnswer(isSuccess);
    });

    private static void Later(Action action) => Runtime.Current.Scheduler.NextFrame(action);

    private static StoreProduct Unbought(StoreProduct product) => product with { TransactionId = "", Receipt = "" };

    private void Ask(Action<bool> onAnswer)
    {
        RoundTrip().Forget();

        // Reachability is checked after the wait, so going offline meanwhile turns a success into
        // false. With a Silent status onAnswer is never called, which is why StartPurchase keeps
        // its own time limit.
        async Task RoundTrip() => onAnswer(await settings.Status.Answer() && IsReachable);
    }

    private StoreProduct[] Describe(IEnumerable<KeyValuePair<string, ProductType>> catalogue)
    {
        var shipped = StoreListing.ReadShipped();
        return [.. catalogue.Select(item => ToProduct(item.Key, item.Value))];

        StoreProduct ToProduct(string id, ProductType type)
        {
            // The settings win over the shipped listings, and an id in neither is sold under its
            // own name for 0.99 USD.
            var listing = settings.Listings.GetValueOrDefault(id)
                ?? shipped.GetValueOrDefault(id)
                ?? StoreListing.Unlisted(id);
            return new(id, type, listing.Title, listing.Price, listing.Currency) { IsAvailable = listing.Available };
        }
    }

    private void Paid(StoreProduct product, LedgerEntry entry)
    {
        if (entry.State == LedgerState.Deferred)
        {
            Later(() => Listener.OnDeferredPurchase(WithPurchase(product)));
            SettleInTime(product, entry).Forget();
        }
        else
        {
            Later(() => Deliver(product));
        }
    }

    /// <summary>Opens the sheet, or keeps it open, to say why the purchase failed; OK reports the failure.</summary>
    private void Tell(StoreProduct product, string message, PurchaseFailureReason reason)
    {
        _onDismiss = () => Listener.OnPurchaseFailed(product, reason);
        // The message is set before the product, because setting the product builds the sheet,
        // which then finds the text waiting.
        _message.Value = message;
        _checkout.Value = product;
    }

    private void CloseSheet(Action<StoreProduct> then)
    {
        if (_checkout.Value is { } product)
        {
            // Cleared before the callback, so that IsCheckoutOpen is already false inside it; with
            // no sheet open the callback is skipped.
            _checkout.Value = null;
            then(product);
        }
    }

    /// <summary>
    /// Matching the transaction as well as the product keeps an outdated purchase object from
    /// confirming a newer purchase of the same product.
    /// </summary>
    private LedgerEntry? EntryOf(StoreProduct purchase) =>
        Ledger.Find(purchase.Id) is { } entry && entry.TransactionId == purchase.TransactionId ? entry : null;

    private StoreProduct WithPurchase(StoreProduct product) => Ledger.Find(product.Id) is { } entry
        ? product with { TransactionId = entry.TransactionId, Receipt = entry.ToReceipt() }
        : product;

    private void Settle(LedgerEntry entry)
    {
        if (entry.State == LedgerState.Deferred)
        {
            Ledger.TryPut(entry with { State = LedgerState.Unconfirmed });
        }
    }

    private async Task SettleInTime(StoreProduct product, LedgerEntry entry)
    {
        var lifetime = Runtime.Current.Lifetime;
        await Wait.NextFrame(lifetime);
        await Wait.Seconds(settings.DeferredSeconds, lifetime);
        // Confirm does nothing offline, so the delivery waits until the store can be reached.
        await Wait.Until(() => IsReachable, lifetime);
        Settle(entry);
        Deliver(product);
    }

    /// <summary>
    /// Walks the catalogue, not the ledger, so a booked product that the catalogue lacks stays in
    /// the books undelivered.
    /// </summary>
    private void DeliverUnconfirmed() => Array.ForEach(_catalogue, Deliver);

    private void Deliver(StoreProduct product)
    {
        // Looks the state up afresh, so a purchase confirmed in the meantime is not delivered
        // again. On Pending the entry stays Unconfirmed.
        if (Ledger.Find(product.Id)?.State == LedgerState.Unconfirmed)
        {
            var purchase = WithPurchase(product);
            if (Listener.ProcessPurchase(purchase) == PurchaseProcessingResult.Complete)
            {
                Confirm(purchase);
            }
        }
    }
}
