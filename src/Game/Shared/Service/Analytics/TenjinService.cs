using System.Text.Json;
using Shared.Config;
using Shared.Database;
using Shared.MVVM;
using Shared.Service.Foundation;
using Velmora.Platform.Ads;
using Velmora.Platform.Reporting;
using Velmora.Platform.Store;

namespace Shared.Service.Analytics;

/// <summary>Reports stage milestones, purchases and ad revenue to the attribution service.</summary>
public sealed class TenjinService : Singleton<TenjinService>
{
    private static IAttribution Attribution => Runtime.Current.Get<IAttribution>();

    public void Init()
    {
        Attribution.Connect(GlobalWord.TENJIN_API_KEY);
        Attribution.SetCustomerUserId(PlayerService.I.UserId);
        Attribution.SubscribeImpressions(Runtime.Current.Get<IAdMediation>().RevenuePaid);
    }

    /// <summary>Reports the clear of a stage level that the master data lists as a milestone.</summary>
    public void SendTenjinClearEvent(int orderId)
    {
        if (DBModel.I.Game.TenjinEvent.Values.Any(row => row.OrderId == orderId))
        {
            Attribution.SendEvent($"Stage_Clear_{orderId}");
        }
    }

    /// <summary>
    /// Reports a delivered purchase, unless its receipt cannot be read. Within a grant, the report is kept with it, and
    /// sent once the grant is stored.
    /// </summary>
    public void SendInAppPurchaseReceipt(StoreProduct product)
    {
        if (ReadText(product.Receipt, "Payload") is { } payload
            && ReadText(payload, "json") is { } receipt
            && ReadText(payload, "signature") is { } signature)
        {
            var purchase = new AttributedPurchase(
                product.Id, product.IsoCurrencyCode, Quantity: 1, product.Price, TransactionId: null,
                receipt, signature);
            if (!EventOutboxService.I.TryKeepAttribution(purchase))
            {
                Attribution.SendTransaction(purchase);
            }
        }
    }

    public void SetShareMyData(bool enable) => Attribution.IsOptedIn = enable;

    /// <summary>The text under a key of a JSON object; null for input of any other shape.</summary>
    private static string? ReadText(string json, string key)
    {
        try
        {
            return JsonElement.Parse(json) is { ValueKind: JsonValueKind.Object } root
                && root.TryGetProperty(key, out var value)
                && value.ValueKind == JsonValueKind.String
                ? value.GetString()
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
