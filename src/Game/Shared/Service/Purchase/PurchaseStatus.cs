namespace Shared.Service.Purchase;

/// <summary>The states of a receipt row and the failure codes of purchases, which share one numbering.</summary>
public enum PurchaseStatus
{
    Init = 100,
    Processing = 101,
    Completed = 102,
    Restored = 103,
    Deferred = 104,

    IsPurchased = 201,
    FailedEntityIsNull = 202,
    FailedInitPurchaser = 203,
    FailedNetworkError = 204,
    FailedAddPlayerReceiptFuncNull = 205,
    FailedPendingItemId = 206,

    /// <summary>The purchase's receipt could not be stored, so the store was not asked.</summary>
    FailedSavePlayerReceipt = 207,
    FailedRestoring = 208,

    /// <summary>The store lists the product as one that cannot be bought now, so it was not asked.</summary>
    FailedProductUnavailable = 209,

    Cancelled = 1000,
    StoreFailed = 1001,

    ApplyRewardFailed = 1101,
    RestoreRewardFailed = 1102,
    RestorePending = 1103,
    RestoreFailFetchPendingPlayerReceipt = 1104,
}
