using ProjectName.Common;
using Shared.Database;
using Shared.MVVM;
using Shared.OutGame.Item;
using Shared.Service.Foundation;
using Shared.Service.OutGame;

namespace KV.Roulette;

/// <summary>The roulette for one visit of home: its charge, its prizes, and the super spins that are left.</summary>
public sealed class RouletteModel : Model
{
    private readonly int _maxSuperSpinCount = ParameterService.I.GetInt("roulette_super_max_spin_count");
    private int _superSpinCount;

    public RouletteModel()
    {
        IsShow = ParameterService.I.GetBool("roulette_is_show_btn_at_home")
            && (IsUnlock || !ParameterService.I.GetBool("roulette_is_show_icon_unlock"));
        UpdateGauge();
    }

    public bool IsUnlock { get; } = RouletteService.I.IsUnlock();

    public int UnlockStageLevel { get; } = RouletteService.I.UnlockStageLevel;

    /// <summary>Whether the roulette may open by itself at home.</summary>
    public bool IsShow { get; }

    public bool IsShowUnlockLevel { get; } = ParameterService.I.GetBool("roulette_is_show_icon_unlock_level");

    public RemainGaugeModel RemainGauge { get; } = new();

    public RouletteWheelModel WheelModel { get; } = new();

    /// <summary>Whether a super spin is left.</summary>
    public bool IsSuperRoulette => _superSpinCount < _maxSuperSpinCount;

    public void UpdateGauge() =>
        RemainGauge.UpdateGauge(RouletteService.I.CurrentChargeCount, RouletteService.I.GetCurrentMaxChargeCount());

    public bool CanSpinWheel() => IsUnlock && IsShow && RemainGauge.IsFull;

    /// <summary>
    /// Draws a prize and grants it with the same save that spends the charge, so that quitting while the wheel turns
    /// loses nothing.
    /// </summary>
    /// <returns>The prize, or none for a refused spin, and the turn that brings it under the needle.</returns>
    public (ItemData? Item, float Angle) SpinWheel(bool isSuper)
    {
        (ItemData? Item, float Angle) prize = default;
        DBModel.I.Transaction(() =>
        {
            if (RouletteService.I.Execute(isSuper) is [{ RouletteItemId: var id }, ..])
            {
                prize = (WheelModel.ItemMap[id], -WheelModel.AngleMap[id]);
                ItemService.I.Recive(prize.Item);
                _superSpinCount += isSuper ? 1 : 0;
            }
        });
        return prize;
    }

    public string GetSubTitleText(bool isSuper) => (isSuper, RemainGauge.IsFull) switch
    {
        (true, _) => WordService.I.GetWord("roulette_super_subtitle"),
        (_, true) => WordService.I.GetWord("roulette_normal_gauge_max_subtitle"),
        _ => WordService.I.GetWord("roulette_normal_subtitle").Replace("{0}", $"{RemainGauge.CurrentMaxChargeCount}"),
    };
}
