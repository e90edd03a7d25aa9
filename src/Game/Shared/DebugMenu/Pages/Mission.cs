/*
 * Sends typed keys to the mission key service and reports daily mission progress in the log line.
 * Updating or completing the missions ends with PrintProgress, which fetches the mission data anew
 * and so shows the counts after the change.
 */
using Shared.Database;
using Shared.Service.OutGame;

namespace Shared.DebugMenu.Pages;

/// <summary>Feeds the mission keys, and lists and completes today's missions.</summary>
public sealed class Mission : Menu
{
    public override string Title => "ミッション";

    private static MissionKeyService Keys => MissionKeyService.I;

    protected override void AddEntries(ListView list)
    {
        list.AddItem("指定したキーの値を1増やす", key => Keys.AddKey(key, isSuccess: true, isContinue: true, 1));
        list.AddItem("指定したキーで失敗して更新する", key => Keys.AddKey(key, isSuccess: false, isContinue: false, 1));
        list.AddItem("指定したキーの値をリセットする", ResetKey);
        list.AddItem("デイリーミッション進捗一覧", PrintProgress);
        list.AddItem("デイリーミッションを更新する", UpdateAll);
        list.AddItem("デイリーミッションを完了する", CompleteAll);
    }

    private void ResetKey(string key)
    {
        Keys.Debug_ResetKey(key);
        PrintLog("キーのリセットはありません");
    }

    private void UpdateAll()
    {
        DailyMissionService.I.UpdateProgressAll();
        PrintProgress();
    }

    private void CompleteAll()
    {
        foreach (var mission in DailyMissionService.I.CreateCurrentMissionData())
        {
            // The key is found through the mission's id; First throws if the table has no such
            // row.
            var row = DBModel.I.Game.DailyMission.Values.First(row => row.MissionId == mission.MissionId);
            // Adds just what is missing: a goal of 5 with 2 done adds 3, and a mission exactly at
            // its goal adds 0.
            Keys.AddKey(row.MissionKey, isSuccess: true, isContinue: true, mission.ClearCount - mission.ProgressCount);
        }

        PrintProgress();
    }

    private void PrintProgress() => PrintLog(
        DailyMissionService.I.CreateCurrentMissionData()
            .Select(mission => $"{mission.MissionId}: {mission.ProgressCount}/{mission.ClearCount}"),
        whenEmpty: "今日のミッションはありません");
}
