using Shared.Database;
using Shared.Database.Player;
using Shared.MVVM;
using Shared.Service.Foundation;

namespace Shared.Service.OutGame;

/// <summary>Coins that clears put aside, up to a capacity, until the player buys the bank.</summary>
public sealed class PiggyBankService : Singleton<PiggyBankService>
{
    public bool Enable { get; private set; }

    /// <summary>The middle mark of the gauge.</summary>
    public int MiddleCoin { get; private set; }

    public int MaxCoin { get; private set; }

    public int CurrentCoin => Table.Value.Coin;

    private static PlayerPiggyBankDAO Table => DBModel.I.Player.PlayerPiggyBank;

    public void Init()
    {
        Enable = ParameterService.I.GetBool("piggy_bank_enable");
        MiddleCoin = ParameterService.I.GetInt("piggy_bank_middle_capacity");
        MaxCoin = ParameterService.I.GetInt("piggy_bank_max_capacity");
    }

    public void SetCoin(int value)
    {
        Table.Value.Coin = Math.Min(value, MaxCoin);
        Table.SaveAll();
    }

    /// <summary>Saves as many of the coins as fit, and returns <paramref name="addCoin"/>.</summary>
    public int AddCoinByNormalStageClear(int addCoin)
    {
        SetCoin(Balance.Add(CurrentCoin, addCoin));
        return addCoin;
    }

    public string GetDescription() => CurrentCoin >= MaxCoin
        ? WordService.I.GetWord("piggy_bank_dialog_description_full")
        : WordService.I.GetWord("piggy_bank_dialog_description").Replace("{max_capacity}", $"{MaxCoin}");

    /// <summary>Empties the bank into the wallet.</summary>
    public void ReceiveCoin() => DBModel.I.Transaction(() =>
    {
        WalletService.I.AddCoin(Math.Max(0, Math.Min(CurrentCoin, MaxCoin)));
        SetCoin(0);
    });
}
