/*
 * Writes attribution events to the event log once it is connected and while the player is opted
 * in. All events pass through one private method that checks both conditions, and those that fail
 * the check are dropped, not queued.
 */
using Velmora.Engine.Storage;
using Velmora.Platform.Ads;

namespace Velmora.Platform.Reporting;

/// <summary>An attribution service that writes to the local event log. Until it is connected it is deaf.</summary>
public sealed class LocalAttribution(TaggedFile prefs, EventLog log) : IAttribution
{
    private const string OptedInTag = "Attribution.IsOptedIn";

    private bool _isConnected;

    public bool IsOptedIn
    {
        get => prefs.Get(OptedInTag, true);
        set => prefs.Set(OptedInTag, value);
    }

    public void Connect(string apiKey)
    {
        // Must be set before the write, or the connect event itself would be dropped. It is set
        // for an opted-out player too, so opting in later needs no new connection.
        _isConnected = true;
        Write("connect", []);
    }

    public void SetCustomerUserId(string userId) => Write("set_customer_user_id", [new("user_id", userId)]);

    /// <summary>
    /// May be called before Connect, but impressions that arrive until then are lost.
    /// </summary>
    public void SubscribeImpressions(Observable<AdImpression> impressions) => impressions.Subscribe(paid =>
        Write("impression", [new("ad_format", paid.FormatName), new("revenue", paid.Revenue)]));

    public void SendEvent(string name) => Write(name, []);

    /// <summary>
    /// The price is cast because a parameter holds no decimal and there is no implicit conversion
    /// to double; a missing transaction id is written as the empty text.
    /// </summary>
    public void SendTransaction(AttributedPurchase purchase) => Write("transaction", [
        new("product_id", purchase.ProductId),
        new("currency", purchase.CurrencyCode),
        new("quantity", purchase.Quantity),
        new("unit_price", (double)purchase.UnitPrice),
        new("transaction_id", purchase.TransactionId ?? ""),
        new("receipt", purchase.Receipt),
        new("signature", purchase.Signature),
    ]);

    private void Write(string name, EventParameter[] parameters)
    {
        if (_isConnected && IsOptedIn)
        {
            log.Write("attribution", name, parameters);
        }
    }
}
