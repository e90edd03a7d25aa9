namespace Velmora.Platform.Reporting;

/// <summary>A purchase as the attribution service verifies and counts it.</summary>
public sealed record AttributedPurchase(
    string ProductId,
    string CurrencyCode,
    int Quantity,
    decimal UnitPrice,
    string? TransactionId,
    string Receipt,
    string Signature);
