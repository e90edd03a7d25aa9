using Shared.Database.Master;

namespace Shared.Database.Game;

/// <summary>Roulette charge thresholds.</summary>
public sealed class RouletteDTO : MasterVO
{
    /// <summary>Number of normal spins made from which the row applies.</summary>
    public int SpinCount;

    /// <summary>Stage clears that the next normal spin needs.</summary>
    public int NextClearCount;
}
