using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>Coins.</summary>
public sealed class PlayerWalletDTO : PlayerBaseDTO
{
    public int Coin;
    public int RewardVideoAdSkipTicket;
}
