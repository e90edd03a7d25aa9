using System.Globalization;
using Shared.Database;
using Shared.Database.Game;
using Shared.Database.Player;
using Shared.MVVM;
using Shared.Service.Analytics;
using Shared.Utility;
using Velmora.Platform.Store;

namespace Shared.Service.Purchase;

/// <summary>
/// Runs every purchase and restore. A grant is stored together with its receipt's state, and only then confirmed to
/// the store, so that a purchase is granted exactly once wherever the process dies.
/// </summary>
public sealed partial class PurchaseService : Singleton<PurchaseService>
{
    /// <summary>The failure code of a purchase that the player cancelled or the store refused.</summary>
    public const int StoreFailureCode = 0;

    /// <summary>What a price that the store has not given reads.</summary>
    public const string UnavailablePriceText = "Unavailable";

    private readonly Purchaser _purchaser;
    private Action<IapProductDTO>? _onApplyPurchase;
    private Action<PlayerReceiptDTO>? _onGranted;

    public PurchaseService() => _purchaser = new Purchaser
    {
        OnPurchaseProcessing = OnDelivered,
        OnPurchaseDeferred = OnDeferred,
        OnPurchaseFailedWithError = OnFailed,
    };

    private static IStore Store => Runtime.Current.Get<IStore>();

    private static PlayerReceiptService Receipts => PlayerReceiptService.I;

    /// <summary>
    /// Sets how products are granted, sends what earlier grants kept and could not send, and starts the store. If that
    /// fails, a purchase tries again.
    /// </summary>
    /// <param name="onApplyPurchase">Runs inside the receipt's transaction. It throws when it cannot grant.</param>
    /// <param name="onGranted">Reports a granted purchase by its receipt, inside the same transaction.</param>
    public async Task InitPurchaseSDK(Action<IapProductDTO> onApplyPurchase, Action<PlayerReceiptDTO>? onGranted = null)
    {
        _onApplyPurchase = onApplyPurchase;
        _onGranted = onGranted;
        EventOutboxService.I.Drain();
        try
        {
            await Store.SignIn();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            return;
        }

        var attempt = new TaskCompletionSource();
        Init(attempt.SetResult, attempt.SetResult);
        await attempt.Task;
    }

    /// <summary>Starts the store unless it runs already.</summary>
    public void Init(Action? onSuccess, Action? onFail) => _purchaser.Initialize(
        BuildCatalogue(),
        onSuccess: () =>
        {
            // A frame later, the store has delivered what it holds unfinished.
            Runtime.Current.Scheduler.NextFrame(RestoreMissingProducts);
            onSuccess?.Invoke();
        },
        onFail);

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

    /// <summary>Whether the store, once started, lists the product as one that can be bought now.</summary>
    public bool IsAvailable(IapProductDTO dto) => _purchaser.GetProduct(dto.ProductId) is { IsAvailable: true };

    public StoreProduct? GetNextPendingReceipt() => _purchaser.GetNextPendingReceipt();

    public decimal GetPrice(IapProductDTO? dto) => dto is null ? 0m : _purchaser.GetPrice(dto.ProductId);

    public string GetIsoCurrencyCode(IapProductDTO? dto) =>
        dto is null ? "" : _purchaser.GetIsoCurrencyCode(dto.ProductId);

    /// <summary>
    /// The price as a button shows it: unavailable, rather than a 0 that looks free, until the store gives one, and
    /// for a product that the store does not sell now.
    /// </summary>
    public string GetPriceStringWithIsoCurrencyCode(IapProductDTO? dto) => dto switch
    {
        null => "",
        _ when !IsAvailable(dto) => UnavailablePriceText,
        _ => GetPrice(dto).ToString(CultureInfo.InvariantCulture) + GetIsoCurrencyCode(dto),
    };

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
}
