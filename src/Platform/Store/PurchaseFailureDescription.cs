namespace Velmora.Platform.Store;

/// <summary>A failed purchase, with the store's own words for what went wrong.</summary>
public sealed record PurchaseFailureDescription(string ProductId, PurchaseFailureReason Reason, string Message);
