/*
 * Starts purchases and restores through the purchase service without callbacks, and prints the
 * stored purchase rows on request.
 */
using Shared.Database;
using Shared.Service.Purchase;

namespace Shared.DebugMenu.Pages;

/// <summary>Buys and restores store products, and lists what has been bought.</summary>
public sealed class Purchase : Menu
{
    private static readonly Color OwnedColor = Color.Hex(0xFFEB04);

    public override string Title => "課金";

    protected override void AddEntries(ListView list)
    {
        list.AddItem("課金アイテムを購入する", Buy);
        list.AddItem("リストア", () => PurchaseService.I.RestorePurchases(onSuccess: null, onFail: null));
        list.AddItem("購入履歴をログ出力", PrintHistory);

        // Read once while the list is built, so a purchase made meanwhile shows only when the page
        // is opened again.
        var hasNoAds = PlayerPurchaseProductService.I.NoAds;
        list.AddInfo().SetTitle(hasNoAds ? "広告非表示: 購入済み" : "広告非表示: 未購入", hasNoAds ? OwnedColor : Color.White);
    }

    private static void Buy(int iapId) =>
        PurchaseService.I.Purchase(IapProductService.I.GetIapProduct(iapId), onSuccess: null, onFail: null);

    /// <summary>
    /// A row whose product is not found still prints, with the product's place left blank: "3:
    /// ×2".
    /// </summary>
    private void PrintHistory() => PrintLog(
        DBModel.I.Player.PlayerPurchaserShop.Values.Select(row =>
            $"{row.IapId}: {IapProductService.I.GetIapProduct(row.IapId)?.ProductId} ×{row.PurchaseCount}"),
        whenEmpty: "購入履歴はありません");
}
