using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>Login bonus progress.</summary>
public sealed class PlayerLoginBonusDTO : PlayerBaseDTO
{
    /// <summary>Login bonus groups completed; the current group derives from it.</summary>
    public int GroupIndex;

    /// <summary>Steps received in the current group.</summary>
    public int CurrentStepId;

    public long LastReciveTime;
    public int TotalReciveCount;
}
