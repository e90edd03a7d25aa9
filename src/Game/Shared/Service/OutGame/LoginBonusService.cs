using Shared.Database;
using Shared.Database.Game;
using Shared.Database.Player;
using Shared.MVVM;
using Shared.OutGame.Item;
using Shared.Service.Foundation;
using Shared.Utility;

namespace Shared.Service.OutGame;

/// <summary>One step of rewards a day: through every group once, then round the repeating groups for ever.</summary>
public sealed class LoginBonusService : Singleton<LoginBonusService>
{
    private const int FirstGroupId = 1;

    public bool Enable { get; private set; }

    public int CurrentGroupId => GetGroupId(Row.GroupIndex);

    /// <summary>How many steps of the current group have been received.</summary>
    public int CurrentStepId => Row.CurrentStepId;

    private static IReadOnlyList<LoginBonusDTO> Master => DBModel.I.Game.LoginBonus.Values;

    private static PlayerLoginBonusDAO Table => DBModel.I.Player.PlayerLoginBonus;

    private static PlayerLoginBonusDTO Row => Table.Value;

    private static long LastReciveTime => KVTimeUtil.NotAfterNow(ref Row.LastReciveTime, () => Table.SaveAll());

    public void Init() => Enable = ParameterService.I.GetBool("login_bonus_enable") && Master.Count > 0;

    /// <summary>The group that follows <paramref name="groupIndex"/> completed ones.</summary>
    public int GetGroupId(int groupIndex)
    {
        if (Master.Any(row => row.GroupId > groupIndex))
        {
            return groupIndex + 1;
        }

        int[] repeating = [.. Master.Where(row => row.IsRepeat == 1).Select(row => row.GroupId).Distinct()];
        if (repeating.Length == 0)
        {
            return FirstGroupId;
        }

        var groupCount = Master.DistinctBy(row => row.GroupId).Count();
        return repeating[Math.Max(0, (groupIndex - groupCount) % repeating.Length)];
    }

    /// <summary>The rows of a group, by step.</summary>
    public LoginBonusDTO[] GetLoginBonus(int groupId) =>
        [.. Master.Where(row => row.GroupId == groupId).OrderBy(row => row.StepId)];

    public bool CanRecive() => Row.LastReciveTime == 0 || KVTimeUtil.IsOverDateLine(LastReciveTime);

    /// <summary>Grants the group's next step and stores it together with the mark that it was received.</summary>
    public void ReciveReward(int groupId) => DBModel.I.Transaction(() =>
    {
        var row = Row;
        var step = row.CurrentStepId + 1;
        if (step < GetLastStepId(groupId))
        {
            row.CurrentStepId = step;
        }
        else
        {
            row.GroupIndex++;
            row.CurrentStepId = 0;
        }

        row.TotalReciveCount++;
        row.LastReciveTime = KVTimeUtil.GetSeenNow();
        Table.SaveAll();

        ItemService.I.Recive(GetLoginBonus(groupId)
            .Where(bonus => bonus.StepId == step)
            .Select(bonus => new ItemData(bonus.ItemType, bonus.ItemId, bonus.ItemCount)));
    });

    /// <summary>Whether the player has moved on since a caller saw <paramref name="stepId"/> steps received.</summary>
    public bool IsAlreadyReceive(int groupId, int stepId)
    {
        var lastStepId = GetLastStepId(groupId);
        if (lastStepId == 1)
        {
            // A group of one step stands at step 0 before and after its receipt, so only the day can tell.
            return !CanRecive();
        }

        return stepId < CurrentStepId || (stepId + 1 == lastStepId && CurrentStepId == 0);
    }

    /// <summary>Offered by the developer menu; changes nothing.</summary>
    public void Debug_ResetPlayerData()
    {
    }

    private int GetLastStepId(int groupId) => GetLoginBonus(groupId).LastOrDefault()?.StepId ?? 0;
}
