using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>Revives by ad.</summary>
public sealed class PlayerInGameReviveDTO : PlayerBaseDTO
{
    /// <summary>Time at which the revive-by-ad allowance is full again.</summary>
    public long ReviveByAdFullRecoveryTime;
}
