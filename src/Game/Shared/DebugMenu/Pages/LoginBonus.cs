using Shared.Service.OutGame;

namespace Shared.DebugMenu.Pages;

/// <summary>The developer's hooks into the login bonus. Neither changes the game.</summary>
public sealed class LoginBonus : Menu
{
    public override string Title => "ログインボーナス";

    public bool IsLoginBonusSkipDateCheck { get; private set; }

    protected override void AddEntries(ListView list)
    {
        list.AddItem("ログボの日付チェックをスキップする", SetSkipDateCheck, IsLoginBonusSkipDateCheck);
        list.AddItem("ログボをリセットする", Reset);
    }

    // Neither entry changes the game, so each says as much rather than seem to do something.
    private void SetSkipDateCheck(bool isOn)
    {
        IsLoginBonusSkipDateCheck = isOn;
        PrintLog("ログボはこのスイッチを読みません");
    }

    private void Reset()
    {
        LoginBonusService.I.Debug_ResetPlayerData();
        PrintLog("ログボのリセットはありません");
    }
}
