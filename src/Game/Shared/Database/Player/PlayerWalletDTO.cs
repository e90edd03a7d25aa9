/*
 * Holds the coin balance and the ad skip tickets in one row.
 */
using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>Coins.</summary>
public sealed class PlayerWalletDTO : PlayerBaseDTO
{
    [HeldCount]
    public int Coin;
    [HeldCount]
    public int RewardVideoAdSkipTicket;
}
