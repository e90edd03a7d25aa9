using Shared.Database;
using Shared.Database.Game;
using Shared.Service.Purchase;

namespace Velmora.Game.Tests.Purchase;

/// <summary>A run with a small catalogue, in which each grant adds one coin to the stored wallet.</summary>
internal sealed class PurchaseRun : TestRuntime
{
    public const int Coins = 1;
    public const int Gems = 2;
    public const int NoAds = 3;
    public const int Club = 4;

    /// <summary>The answer that stands for a success among the failure codes.</summary>
    public const int Success = -1;

    public PurchaseRun()
    {
        this.OpenDatabase();
        this.SetRows(
            new IapProductDTO { IapId = Coins, ProductId = "coins", ProductType = "Consumable" },
            new IapProductDTO { IapId = Gems, ProductId = "gems", ProductType = "Consumable" },
            new IapProductDTO { IapId = NoAds, ProductId = "no_ads", ProductType = "NonConsumable" },
            new IapProductDTO { IapId = Club, ProductId = "club", ProductType = "Subscription" });
        StartStore();
    }

    public List<int> Answers { get; } = [];

    public bool GrantThrows { get; set; }

    public long StoredGrants => (long)this.QuerySql("SELECT coin FROM player_wallet")!;

    /// <summary>The stored receipts' states, such as "1000,102".</summary>
    public string StoredReceipts => (string?)this.QuerySql("SELECT group_concat(status) FROM player_receipt") ?? "";

    public void Start(int iapId) =>
        PurchaseService.I.Purchase(IapProductService.I.GetIapProduct(iapId), () => Answers.Add(Success), Answers.Add);

    public void Buy(int iapId)
    {
        Start(iapId);
        this.Pay();
        Settle();
    }

    public void Cancel(int iapId)
    {
        Start(iapId);
        Until(() => this.Store.Checkout.CurrentValue is not null);
        this.Store.Cancel();
    }

    public void Restore()
    {
        PurchaseService.I.RestorePurchases(() => Answers.Add(Success), Answers.Add);
        Settle();
    }

    /// <summary>Lets the store and the game finish whatever needs neither the player nor a timer.</summary>
    public void Settle() => Step(10);

    public override void Restart()
    {
        base.Restart();
        this.OpenDatabase();
        StartStore();
    }

    private void StartStore() => Await(PurchaseService.I.InitPurchaseSDK(Grant));

    private void Grant(IapProductDTO product)
    {
        if (GrantThrows)
        {
            throw new InvalidOperationException("No shop row.");
        }

        var wallet = DBModel.I.Player.PlayerWallet;
        wallet.Value.Coin++;
        wallet.SaveAll();
    }
}
