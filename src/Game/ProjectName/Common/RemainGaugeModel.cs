/*
 * Keeps the charge and its maximum as one value, so a subscriber never sees a new charge paired
 * with an old maximum.
 */
using Shared.MVVM;

namespace ProjectName.Common;

/// <summary>A charge that fills up to a maximum.</summary>
public sealed class RemainGaugeModel : Model
{
    private readonly ReactiveProperty<(int Charge, int Max)> _remainGauge = new();

    public int CurrentChargeCount => _remainGauge.Value.Charge;

    public int CurrentMaxChargeCount => _remainGauge.Value.Max;

    public ReadOnlyReactiveProperty<(int Charge, int Max)> RemainGauge => _remainGauge;

    /// <summary>
    /// An empty gauge with a maximum of 0 does not count as full.
    /// </summary>
    public bool IsFull => CurrentChargeCount > 0 && CurrentChargeCount == CurrentMaxChargeCount;

    /// <summary>
    /// Caps the charge at the maximum, so 7 of 5 is stored as 5 of 5; a negative charge passes
    /// through.
    /// </summary>
    public void UpdateGauge(int currentChargeCount, int currentMaxChargeCount) =>
        _remainGauge.Value = (Math.Min(currentChargeCount, currentMaxChargeCount), currentMaxChargeCount);
}
