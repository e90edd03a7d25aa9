/*
 * Resets the gimmick tutorial flags and prints four of them from the player's tutorial row.
 */
using Shared.Database;
using Velmora3DEngine.Tutorial;

namespace Shared.DebugMenu.Pages;

/// <summary>Tells which gimmick tutorials have been shown, and lets them show again.</summary>
public sealed class Tutorial : Menu
{
    public override string Title => "チュートリアル";

    protected override void AddEntries(ListView list)
    {
        list.AddItem("全チュートリアル: 一括リセット", ResetAll);
        list.AddItem("チュートリアル状態を表示", PrintStatus);
    }

    private static string Status(bool isShown) => isShown ? "表示済み" : "未表示";

    private void ResetAll()
    {
        GimmickTutorialService.I.Debug_ResetAll();
        // The first-boot flag lives in DebugService, apart from the gimmick tutorials, so it is
        // cleared separately.
        DebugService.IsCompleteFirstBoot = false;
        PrintLog("全チュートリアルフラグをリセットしました");
    }

    private void PrintStatus()
    {
        // The row is fetched at each click, so printing after a reset reads the current state and
        // not that of the time the page opened.
        var row = DBModel.I.Player.PlayerTutorial.Value;
        PrintLog($"""
            一時停止: {Status(row.IsShownPauseTutorial)}
            方向転換: {Status(row.IsShownChangerTutorial)}
            角なし: {Status(row.IsShownCornerlessTutorial)}
            両矢印: {Status(row.IsShownDoubleArrowTutorial)}
            """);
    }
}
