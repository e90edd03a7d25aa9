using Shared.Service.OutGame;

namespace Shared.DebugMenu.Pages;

/// <summary>The developer's hooks into the login bonus. Neither changes the game.</summary>
public sealed class LoginBonus : Menu
{
    public override string Title => "ログインボーナス";

    public bool IsLoginBonusSkipDateCheck { get; private set; }

    protected override void AddEntries(ListView list)
    {
        list.AddItem("ログボの日付チェックをスキップする", isOn => IsLoginBonusSkipDateCheck = isOn, IsLoginBonusSkipDateCheck);
        list.AddItem("ログボをリセットする", LoginBonusService.I.Debug_ResetPlayerData);
    }
}
