using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Velmora.Platform.Store;

/// <summary>One purchase in the test store's books.</summary>
public sealed record LedgerEntry(string TransactionId, string ProductId, long PurchaseTime, LedgerState State)
{
    /// <summary>The receipt. Its signature is a plain digest, as nothing here is worth forging.</summary>
    public string ToReceipt()
    {
        var purchase = new JsonObject
        {
            ["orderId"] = TransactionId,
            ["productId"] = ProductId,
            ["purchaseTime"] = PurchaseTime,
        }.ToJsonString();
        var payload = new JsonObject
        {
            ["json"] = purchase,
            ["signature"] = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(purchase))),
        };
        return new JsonObject
        {
            ["Store"] = "TestStore",
            ["TransactionID"] = TransactionId,
            ["Payload"] = payload.ToJsonString(),
        }.ToJsonString();
    }
}
