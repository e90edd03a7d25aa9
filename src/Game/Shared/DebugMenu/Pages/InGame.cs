/*
 * Drives the stage flow from the menu. Level changes and retries go through JumpTo, which stores
 * the level, publishes a scene context and closes the menu. Ending a stage and auto-clear act on
 * the running scene instead, and without one they only close the menu.
 */
using System.Globalization;
using ProjectName.InGame;
using Shared.Core;
using Shared.Service.InGame;
using Shared.UI;
using Velmora3DEngine.Core;

namespace Shared.DebugMenu.Pages;

/// <summary>Jumps between stages, ends the running one, and lets the game play itself.</summary>
public sealed class InGame : Menu
{
    private const int FirstLevel = 1;

    // Outside a stage, what the next stage's board reads.
    private int _debugAutoClearIntervalMs = DebugService.InGameAutoClearIntervalMs;

    public override string Title => "インゲーム";

    private static int Level => InGameProgressService.I.NormalStageLevel;

    private static InGameSceneVM? Scene => Runtime.Current.Scenes.Find<InGameSceneVM>();

    protected override void AddEntries(ListView list)
    {
        // A running stage's interval replaces the one kept here; without a stage the last value
        // stays.
        _debugAutoClearIntervalMs = Scene?.Debug_AutoClearIntervalMs ?? _debugAutoClearIntervalMs;

        list.AddItem("通常ステージ数を変更する", JumpTo);
        list.AddItem("次のステージへ", () => JumpTo(Level + 1));
        list.AddItem("前のステージへ", () => JumpTo(Level - 1));
        list.AddItem("リトライ", () => JumpTo(Level));
        list.AddItem("ステージクリア", () => EndStage(GameStateType.Clear));
        list.AddItem("ステージ失敗", () => EndStage(GameStateType.Fail));
        list.AddItem("自動クリアを開始する", () => SetAutoClear(true));
        list.AddItem("自動クリアを停止する", () => SetAutoClear(false));
        list.AddItem("自動クリア間隔(ms)を変更する", SetAutoClearInterval).Input.Text =
            _debugAutoClearIntervalMs.ToString(CultureInfo.InvariantCulture);
    }

    private static void EndStage(GameStateType state)
    {
        Scene?.Debug_ChangeGameState(state);
        CloseDebugMenu();
    }

    private void JumpTo(int level)
    {
        // Level 1 is the floor: "previous" on stage 1 asks for 0 and gets stage 1 again.
        InGameProgressService.I.Debug_SetNormalStageLevel(Math.Max(level, FirstLevel));
        // This has to start before the publish: it runs at once up to its first await, and so
        // notes the scene being left while that is still active.
        RemovePopupsAfterExit().Forget();
        Messages.Publish<ISceneContext>(new InGameSceneContext(StageType.Normal, Level, CalcStageLevel: 0));
        CloseDebugMenu();
    }

    // Unlike a player, a jump can leave a scene from under its popups, which would then lie over the stage.
    private async Task RemovePopupsAfterExit()
    {
        var scenes = Runtime.Current.Scenes;
        var left = scenes.Active;
        // Lifetime is that of this page, which sits on the object kept across scenes, so the wait
        // outlasts both the closed list and the scene change.
        await Wait.While(() => scenes.Active == left, Lifetime);
        GlobalUI.I.Popup.RemoveAll();
    }

    private void SetAutoClear(bool isEnabled)
    {
        Scene?.Debug_SetAutoClear(isEnabled, _debugAutoClearIntervalMs);
        CloseDebugMenu();
    }

    /// <summary>
    /// Only stores the value; the scene receives it with the next auto-clear entry clicked.
    /// </summary>
    private void SetAutoClearInterval(int intervalMs) =>
        _debugAutoClearIntervalMs = Math.Max(intervalMs, DebugService.MinAutoClearIntervalMs);
}
