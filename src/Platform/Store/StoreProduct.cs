using System.Globalization;

namespace Velmora.Platform.Store;

/// <summary>A product of the store. With a transaction id and a receipt it stands for one purchase of it.</summary>
public sealed record StoreProduct(string Id, ProductType Type, string Title, decimal Price, string IsoCurrencyCode)
{
    public bool IsAvailable { get; init; } = true;

    public string TransactionId { get; init; } = "";

    /// <summary>A JSON object whose "Payload" is the text of another, which holds "json" and "signature".</summary>
    public string Receipt { get; init; } = "";

    public bool HasReceipt => Receipt.Length > 0;

    public string PriceText => string.Create(CultureInfo.InvariantCulture, $"{Price} {IsoCurrencyCode}");
}
