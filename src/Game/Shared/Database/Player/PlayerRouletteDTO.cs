using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>Roulette counters.</summary>
public sealed class PlayerRouletteDTO : PlayerBaseDTO
{
    [HeldCount]
    public int SpinCount;
    [HeldCount]
    public int SuperSpinCount;

    /// <summary>Stage clears charged towards the next spin.</summary>
    [HeldCount]
    public int ChargeCount;
}
