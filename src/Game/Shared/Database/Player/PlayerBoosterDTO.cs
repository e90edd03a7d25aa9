using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>Booster stock, one row per booster type.</summary>
public sealed class PlayerBoosterDTO : PlayerBaseDTO
{
    /// <summary><c>BoosterType</c> number.</summary>
    public int TypeId;

    [HeldCount]

    public int Count;
}
