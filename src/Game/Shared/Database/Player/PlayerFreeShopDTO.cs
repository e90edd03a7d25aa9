using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>Free shop coins.</summary>
public sealed class PlayerFreeShopDTO : PlayerBaseDTO
{
    /// <summary>Time of the last free coin grant (0 = never).</summary>
    public long DailyCoinReciveTime;
}
