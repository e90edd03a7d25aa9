/*
 * Gathers the piggy bank's coins, price and description into one Data record and derives the
 * gauge, its text and the full mark from it. The constructor fills the record and calls Load,
 * which can be called again whenever the saved coins have changed.
 */
using SampleGameEngine;
using Shared.MVVM;
using Shared.OutGame.Item;
using Shared.Service.OutGame;
using Shared.Service.OutGame.Shop;
using Shared.Service.Purchase;

namespace ProjectName.Home.PiggyBank;

/// <summary>The piggy bank as home shows it, and its entry in the shop.</summary>
public sealed class PiggyBankModel : Model
{
    private readonly ReactiveProperty<float> _gaugeRate = new();
    private readonly ReactiveProperty<string> _gaugeText = new("");
    private readonly ReactiveProperty<bool> _isNotiActive = new();

    public PiggyBankModel()
    {
        // Without a shop entry the id is 0, and the price is looked up with that.
        var iapId = ShopData?.Dto.IapId ?? 0;
        var price = PurchaseService.I.GetPriceStringWithIsoCurrencyCode(IapProductService.I.GetIapProduct(iapId));
        Data = new PiggyBankData(Bank.CurrentCoin, Bank.MiddleCoin, Bank.MaxCoin, Bank.GetDescription(), price, iapId);
        Load();
    }

    public PiggyBankData Data { get; private set; }

    public ShopData? ShopData { get; } = ShopService.I.CreateShopData(ItemType.PiggyBank);

    public ReadOnlyReactiveProperty<float> GaugeRate => _gaugeRate;

    public ReadOnlyReactiveProperty<string> GaugeText => _gaugeText;

    public ReadOnlyReactiveProperty<bool> IsNotiActive => _isNotiActive;

    private static PiggyBankService Bank => PiggyBankService.I;

    /// <summary>Reads the saved coins again.</summary>
    public void Load()
    {
        // Keeps the coins between 0 and the maximum: 1200 saved with a maximum of 1000 counts as
        // 1000.
        var coin = Math.Max(0, Math.Min(Bank.CurrentCoin, Bank.MaxCoin));
        // Data is replaced before the reactive values are set, because PiggyBankVM reads Data
        // while handling a new rate.
        Data = Data with { CurrentCoin = coin, Description = Bank.GetDescription() };
        _gaugeRate.Value = Data.Rate;
        _gaugeText.Value = Data.CountText;
        _isNotiActive.Value = Data.IsMax;
    }
}
