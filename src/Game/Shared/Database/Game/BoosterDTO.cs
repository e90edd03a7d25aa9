using Shared.Database.Master;

namespace Shared.Database.Game;

/// <summary>Boosters.</summary>
public sealed class BoosterDTO : MasterVO
{
    /// <summary><c>BoosterType</c> number.</summary>
    public int BoosterId;

    /// <summary>Boosters given once, when the player has no stock row for the kind.</summary>
    public int BootCount;

    public int UnlockStageLevel;
    public int CoinPrice;

    /// <summary>Boosters per coin purchase.</summary>
    public int CoinAmount;

    /// <summary>Boosters per rewarded ad.</summary>
    public int AdAmount;

    public string Description = Unset;
}
