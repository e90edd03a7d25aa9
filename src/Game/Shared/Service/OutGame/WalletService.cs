/*
 * Keeps the two balances as reactive properties over one wallet row, so that screens can follow
 * them. Init copies the row into the properties and must run before any change, since each change
 * writes both properties back and an unloaded one would overwrite its stored amount. Adding goes
 * straight to Change, while removing passes through Remove first, which checks the amount.
 */
using Shared.Database;
using Shared.Database.Player;
using Shared.MVVM;
using Shared.Service.Analytics;

namespace Shared.Service.OutGame;

/// <summary>The coins and the ad-skip tickets. Every change is saved before it is reported.</summary>
public sealed class WalletService : Singleton<WalletService>
{
    private readonly ReactiveProperty<int> _coin = new();
    private readonly ReactiveProperty<int> _rewardVideoAdSkipTicket = new();

    public ReadOnlyReactiveProperty<int> Coin => _coin;

    public ReadOnlyReactiveProperty<int> RewardVideoAdSkipTicket => _rewardVideoAdSkipTicket;

    private static PlayerWalletDAO Table => DBModel.I.Player.PlayerWallet;

    public void Init()
    {
        _coin.Value = Table.Value.Coin;
        _rewardVideoAdSkipTicket.Value = Table.Value.RewardVideoAdSkipTicket;
    }

    public bool HasCoin(int value) => _coin.Value >= value;

    public void AddCoin(int value) => Change(_coin, value, AxonResourceType.COINS);

    /// <summary>Takes the coins; false, with nothing taken, when the amount is negative or not held.</summary>
    public bool RemoveCoin(int value) => Remove(_coin, value, AxonResourceType.COINS);

    public void AddRewardVideoAdSkipTicket(int value) =>
        Change(_rewardVideoAdSkipTicket, value, AxonResourceType.TICKETS);

    public bool RemoveRewardVideoAdSkipTicket(int value) =>
        Remove(_rewardVideoAdSkipTicket, value, AxonResourceType.TICKETS);

    /// <summary>
    /// A negative amount is refused because negating it would add to the balance. With 50 held, 80
    /// returns false and changes nothing, while 30 reaches Change as -30.
    /// </summary>
    private bool Remove(ReactiveProperty<int> balance, int amount, AxonResourceType type)
    {
        if (amount < 0 || balance.Value < amount)
        {
            return false;
        }

        Change(balance, -amount, type);
        return true;
    }

    private void Change(ReactiveProperty<int> balance, int amount, AxonResourceType type)
    {
        balance.Value = Balance.Add(balance.Value, amount);
        // Both columns are written whichever balance changed, so Change needs no case for each
        // resource.
        Table.Value.Coin = _coin.Value;
        Table.Value.RewardVideoAdSkipTicket = _rewardVideoAdSkipTicket.Value;
        Table.SaveAll();
        AxonService.I.SendVirtualResourceTransaction(amount, type);
    }
}
