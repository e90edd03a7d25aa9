using Shared.Database.Game;
using Shared.OutGame.Shop;
using Shared.Service.Analytics;
using Shared.Service.OutGame.Shop;
using Shared.Service.Purchase;
using Velmora.Platform.Store;

namespace Velmora.Game.Tests.Economy;

/// <summary>A run with the store started and a small shop open, as they are again after a restart.</summary>
internal sealed class ShopRun : EconomyRun
{
    public const int CoinPile = 1;
    public const int StarterPack = 2;
    public const int NoAds = 3;
    public const int NoAdsPack = 4;

    public ShopRun()
        : base(("heart_max", 5))
    {
        this.SetRows(
            Product(CoinPile, "Consumable"),
            Product(StarterPack, "NonConsumable"),
            Product(NoAds, "NonConsumable"),
            Product(NoAdsPack, "NonConsumable"));
        this.SetRows(
            Entry(CoinPile, "Coin"),
            Entry(StarterPack, "Pack_Starter"),
            Entry(NoAds, "NoAds"),
            Entry(NoAdsPack, "Pack_NoAds"));
        this.SetRows(
            new ShopPackDetailDTO { PackId = StarterPack, ItemType = "Coin", ItemVal = 1000 },
            new ShopPackDetailDTO { PackId = NoAdsPack, ItemType = "NoAds" },
            new ShopPackDetailDTO { PackId = StarterPack, ItemType = "Heart", ItemVal = 2 });
        StoreSettings.Listings[$"product_{CoinPile}"] = new StoreListing("Coins", 1.99m);
        OpenShop();
    }

    public ShopModel Shop { get; private set; } = null!;

    /// <summary>How each purchase ended: "bought", or "failed" and its code.</summary>
    public List<string> Results { get; } = [];

    public StoreSettings StoreSettings => this.Outcomes.Store;

    /// <summary>Whether the store's sheet has opened for a purchase in this run.</summary>
    public bool HasSeenSheet { get; private set; }

    /// <summary>Whether the player has pressed Buy on the store's sheet in this run.</summary>
    public bool HasPaid { get; private set; }

    public static ShopDTO Entry(int id, string type) => new()
    {
        IapId = id,
        ItemType = type,
        ItemId = id,
        ItemCount = 500,
        CostType = "Purchase",
        StartDate = "none",
        EndDate = "none",
    };

    public override void Restart()
    {
        base.Restart();
        OpenShop();
    }

    public void Start(int shopId) =>
        Shop.BuyWithPurchase(Shop.GetShopData(shopId)!, onSuccess: () => Results.Add("bought"));

    /// <summary>Buys an entry, answers the store's sheet if it opens, and waits for the outcome.</summary>
    public void Buy(int shopId, Action? answerSheet = null)
    {
        Start(shopId);
        Until(() => this.Store.Checkout.CurrentValue is not null || !Shop.IsLoading.CurrentValue);
        var isSheetOpen = this.Store.Checkout.CurrentValue is not null;
        HasSeenSheet |= isSheetOpen;
        HasPaid |= isSheetOpen && answerSheet is null;
        (answerSheet ?? this.Store.Buy)();
        Until(() => !Shop.IsLoading.CurrentValue);
    }

    public void Restore()
    {
        var isRestored = false;
        PurchaseService.I.RestorePurchases(() => isRestored = true, onFail: null);
        Until(() => isRestored);
    }

    private static IapProductDTO Product(int id, string type) =>
        new() { IapId = id, ProductType = type, ProductId = $"product_{id}" };

    private void OpenShop()
    {
        // As at a start, attribution is connected before the store delivers what it holds.
        TenjinService.I.Init();
        var shop = PurchaserShopService.I;
        Await(PurchaseService.I.InitPurchaseSDK(shop.ApplyPurchase, shop.ReportPurchase));
        Run(0.5f);
        Shop = new ShopModel(BuyRouteType.Home);
        Shop.OnFailBuy.Subscribe(code => Results.Add($"failed {code}"));
    }
}
