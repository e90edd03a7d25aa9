using Shared.MVVM;
using Shared.UI;

namespace KV.LoginBonus;

/// <summary>Hands out the day's login bonus.</summary>
public sealed class LoginBonusVM : VM<LoginBonusModel>
{
    /// <summary>When a bonus is due, grants it, shows the calendar, and ends once that has hidden.</summary>
    public Task ShowLoginBonusPopup(int stageCount)
    {
        if (!_prop.CanRecive(stageCount))
        {
            return Task.CompletedTask;
        }

        _prop.ReciveReward();
        return GlobalUI.I.Popup
            .Open<LoginBonusPopup>(popup => popup.Init(_prop.Dtos, _prop.StepId + 1, _prop.IsShowAllGet))
            .WaitUntilHide(Lifetime);
    }
}
