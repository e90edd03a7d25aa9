/*
 * Checks the stage page of the developer menu: stepping and jumping between stages, forcing an
 * ending, and playing on by automatic clears. The tests pick entries through Choose and Enter,
 * wait for the scene or the level to change, and compare the screen with the level that
 * InGameProgressService holds. StartPlaying also begins the stage, so that there is one in play to
 * end.
 */
using ProjectName.InGame.StageClear;
using ProjectName.InGame.StageFail;
using Shared.Config;
using Shared.DebugMenu;
using Shared.Service.InGame;
using Shared.UI;
using Velmora.Engine.UI;
using Velmora3DEngine.Core;

namespace Velmora.Game.Tests.DevTools;

public sealed class StagePageTests
{
    private const string Page = "インゲーム";
    private const string Interval = "自動クリア間隔(ms)を変更する";

    private static int Level => InGameProgressService.I.NormalStageLevel;

    [Theory]
    [InlineData(7, "次のステージへ", 8)]
    [InlineData(7, "前のステージへ", 6)]
    [InlineData(1, "前のステージへ", 1)]
    [InlineData(7, "リトライ", 7)]
    public void A_step_loads_its_stage_and_closes_the_menu(int from, string entry, int to)
    {
        using var game = TestGame.Start(stage: from, isDeveloper: true);

        game.Choose(Page, entry);
        game.WaitForExit();

        Assert.True(game.Shows($"Level {to}"));
        Assert.Empty(game.Lists);
    }

    [Theory]
    [InlineData(42, 42)]
    [InlineData(-5, 1)]
    public void A_jump_leads_from_under_a_popup_of_home_to_a_stage_that_exists(int entered, int level)
    {
        using var game = TestGame.Start(stage: 20, scene: GlobalSceneName.Home_OutGame, isDeveloper: true);
        game.Until(() => game.Shows("Claim"));

        game.Choose(Page);
        // A number below the first stage is raised to 1, so -5 opens Level 1, while 42 is taken as
        // it is.
        game.Enter("通常ステージ数を変更する", entered);
        game.WaitForScene(GlobalSceneName.InGame);

        Assert.True(game.Shows($"Level {level}"));
        Assert.False(game.Shows("Claim"));
        Assert.Equal((level, level), (Level, InGameProgressService.I.CalcNormalStageLevel));
    }

    [Fact]
    public void A_forced_clear_runs_the_clear_flow_and_a_forced_fail_cannot_undo_it()
    {
        using var game = StartPlaying(stage: 7);

        game.Choose(Page, "ステージクリア");
        game.Until(() => game.Find<InGameClearPopup>() is not null);
        // By now the clear has already moved the level from 7 to 8, and the late fail must change
        // neither that nor the state.
        game.Choose(Page, "ステージ失敗");

        Assert.Equal((8, GameStateType.Clear), (Level, game.State));
    }

    [Fact]
    public void A_forced_fail_offers_a_revive_and_a_jump_leaves_no_popup_behind()
    {
        using var game = StartPlaying(stage: 7);

        game.Choose(Page, "ステージ失敗");
        game.Until(() => game.Find<InGameConfirmOverPopup>() is not null);
        game.Choose(Page, "次のステージへ");
        game.WaitForExit();
        game.BeginStage();

        // A popup left over from the failed stage would still be counted here, and the arrow tap
        // then shows that the new board takes input.
        Assert.False(GlobalUI.I.Popup.HasPopup);
        game.TapFreeArrow();
    }

    [Fact]
    public void Auto_clear_plays_on_past_home_and_without_the_menu_until_it_is_stopped()
    {
        using var game = TestGame.Start(stage: 1, parameters: [("ingame_to_home_stage_count", 2)], isDeveloper: true);

        game.Choose(Page);
        Assert.Equal("250", game.ControlOf<TextField>(Interval).Text);
        // 20 is typed but 50 is used, because the setting raises shorter intervals to 50 ms.
        game.Enter(Interval, 20);
        game.Tap("自動クリアを開始する");
        game.Until(() => Level == 4, seconds: 60);
        Assert.Equal(50, DebugService.InGameAutoClearIntervalMs);

        // Auto clear outlives the restart even for a player without the menu, so level 5 is
        // reached with no entry at hand to stop it.
        game.Host = game.Host with { IsDeveloper = false };
        game.Restart();
        game.Until(() => Level == 5);

        game.Host = game.Host with { IsDeveloper = true };
        game.Restart();
        game.Choose(Page, "自動クリアを停止する");
        // Ten seconds are ample for another clear at an interval of 50 ms, so an unchanged level
        // shows that playing has stopped.
        game.Run(10);
        Assert.Equal((5, GameStateType.Playing), (Level, game.State));
    }

    [Fact]
    public void Outside_a_stage_there_is_nothing_to_end_or_to_play()
    {
        using var game = TestGame.Start(stage: 7, scene: TestGame.EmptyScene, isDeveloper: true);

        game.Choose(Page, "ステージクリア");
        game.Choose(Page, "自動クリアを開始する");
        game.Choose(Page);

        Assert.Equal((7, false), (Level, DebugService.IsInGameAutoClearEnabled));
        Assert.Equal("250", game.ControlOf<TextField>(Interval).Text);
    }

    private static TestGame StartPlaying(int stage)
    {
        var game = TestGame.Start(stage, isDeveloper: true);
        game.BeginStage();
        return game;
    }
}
