using Shared.Database.Game;
using Shared.MVVM;
using Shared.Service.Foundation;
using Shared.Service.OutGame;

namespace KV.LoginBonus;

/// <summary>The login calendar as it stood when the player came home.</summary>
public sealed class LoginBonusModel : Model
{
    public LoginBonusModel()
    {
        if (Service.Enable)
        {
            GroupId = Service.CurrentGroupId;
            StepId = Service.CurrentStepId;
            Dtos = Service.GetLoginBonus(GroupId);
            IsShowAllGet = ParameterService.I.GetBool("login_bonus_is_show_all_get");
        }
    }

    public int GroupId { get; }

    /// <summary>How many steps of the group had been received.</summary>
    public int StepId { get; }

    /// <summary>The group's rewards, by step.</summary>
    public LoginBonusDTO[] Dtos { get; } = [];

    public bool IsShowAllGet { get; }

    private static LoginBonusService Service => LoginBonusService.I;

    public bool CanRecive(int stageCount) => Service.Enable
        && stageCount >= ParameterService.I.GetInt("login_bonus_unlock_stage_index")
        && Service.CanRecive();

    public void ReciveReward()
    {
        if (!Service.IsAlreadyReceive(GroupId, StepId))
        {
            Service.ReciveReward(GroupId);
        }
    }
}
