using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>Roulette counters.</summary>
public sealed class PlayerRouletteDTO : PlayerBaseDTO
{
    public int SpinCount;
    public int SuperSpinCount;

    /// <summary>Stage clears charged towards the next spin.</summary>
    public int ChargeCount;
}
