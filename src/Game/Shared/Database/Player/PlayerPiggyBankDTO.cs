using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>Piggy bank.</summary>
public sealed class PlayerPiggyBankDTO : PlayerBaseDTO
{
    public int Coin;
    public bool IsShowDialog;
}
