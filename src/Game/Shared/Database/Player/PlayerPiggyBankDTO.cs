/*
 * Holds the piggy bank's coins and its dialog flag in one row.
 */
using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>Piggy bank.</summary>
public sealed class PlayerPiggyBankDTO : PlayerBaseDTO
{
    [HeldCount]
    public int Coin;
    public bool IsShowDialog;
}
