/*
 * Covers what happens between opening a stage and playing it: bad stage data, the warning before
 * hard stages, lessons on new gimmicks, skins, and starts that come from auto-clear or a jump.
 * Tests shape the stage by changing the rows or parameters given to SmallStage.Start, then read
 * the state, the texts and the boards. Some restart the game to see what was saved or to build the
 * board anew.
 */
using KV.StageProgress;
using ProjectName.InGame;
using Shared.Core;
using Shared.DebugMenu;
using Shared.Service.OutGame;
using Shared.UI;
using Velmora.Engine.Rendering;
using Velmora3DEngine.Board;
using Velmora3DEngine.Core;
using Velmora3DEngine.Data;
using static Velmora.Game.Tests.InGame.SmallStage;

namespace Velmora.Game.Tests.InGame;

public sealed class StageStartTests
{
    /// <summary>
    /// The first case has valid arrows but renames the stage row to 2 while the order still asks
    /// for stage 1, so no stage is found. The others keep the number and spoil the arrow text.
    /// </summary>
    [Theory]
    [InlineData(2, "right,#111111,0,0,0:+z")]
    [InlineData(1, "")]
    [InlineData(1, "[]")]
    [InlineData(1, "+z,one,1,up,#111111,0:0")]
    [InlineData(1, "up,#111111,double,0,0,0:+z 0,1,0:+z|up,#111111,")]
    [InlineData(1, "+z,0,0,up,#111111,+z()")]
    [InlineData(1, """[{"dir":"up","segments":[{"face":"+z","cells":[]},{"face":"+y","cells":[]}]}]""")]
    public void A_stage_that_cannot_be_played_is_logged_and_a_built_in_one_takes_its_place(int stageId, string arrows)
    {
        using var game = Start(level: 7, stage: row => (row.StageId, row.ArrowsJson) = (stageId, arrows));

        // Exactly one error may be logged, so bad data must not set off a chain of them.
        Assert.Contains("Level 7 plays a built-in stage", Assert.Single(game.LoggedErrors));
        Assert.Equal(TestStageData.GetAllStages()[2].Stage.ArrowCount, game.Puzzle.Arrows.Count);
        game.ClearStage();
        game.Tap("Next");
        // The reward comes from the order row, which is intact, so the built-in stage pays the
        // same 25 coins.
        Assert.Equal(ClearCoins, Coins);
    }

    [Theory]
    [InlineData(StageProgressCellType.Medium, null, null)]
    [InlineData(StageProgressCellType.Hard, "HARD", "Hard")]
    [InlineData(StageProgressCellType.SuperHard, "SUPER HARD", "Super Hard")]
    public void A_hard_stage_is_announced_before_it_takes_taps(
        StageProgressCellType difficulty, string? warning, string? tag)
    {
        // The parameter name takes the lowercase name of the difficulty, for example
        // ingame_is_play_start_effect_in_superhard. Medium gets its switch too, yet must show no
        // warning.
        using var game = Start(
            parameters: [($"ingame_is_play_start_effect_in_{difficulty}".ToLowerInvariant(), 1)],
            order: row => row.CellType = (int)difficulty);
        game.Run(0.5f);
        // Letter case tells the warning "HARD" from the later tag "Hard". No match gives null,
        // which is what Medium expects, and two matches would throw.
        Assert.Equal(warning, game.Texts.SingleOrDefault(text => text.EndsWith("HARD")));
        Assert.Equal(warning is null, game.State == GameStateType.Playing);

        game.BeginStage();
        Assert.Equal(tag, game.Texts.SingleOrDefault(text => text.EndsWith("Hard")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Each_new_gimmick_is_shown_once_by_a_looping_clip_that_plays_itself_out(int legacy)
    {
        using var game = Start(parameters: [("cornerless_use_legacy_thickness", legacy)], stage: row =>
        {
            // The extra arrow, the two gimmicks and the rounded edge bring in one cause for each
            // of the four lessons expected below.
            row.ArrowsJson += "|right,#111111,double,1,0,0:-z 2,0,0:-z";
            row.GimmicksJson =
                """[{"cell":"0,3,0:-z","type":"changer","exitDir":"up"},{"cell":"1,3,0:-z","type":"pause"}]""";
            row.CornerlessEdgesJson = """[[3,2,0,"+x","-z"]]""";
        });

        foreach (var title in (string[])["Pause Spot", "Turn Spot", "Rounded Edge", "Double Arrow"])
        {
            game.Until(() => game.Shows(title) && Clips().Count == 1);
            // Holding on to the first board lets the test see it run empty and then see a board
            // with arrows again, which proves that the clip loops.
            var firstRun = Clips()[0];
            game.Until(() => firstRun.Puzzle.Arrows.Count == 0);
            game.Until(() => Clips() is [{ Puzzle.Arrows.Count: > 0 }]);
            Assert.Equal(GameStateType.NotStarted, game.State);
            game.Tap("Tap to continue");
        }

        game.Until(() => game.State == GameStateType.Playing && Clips().Count == 0);
        // The demo boards have cleared arrows many times over by now, and none of that may reach
        // the player as vibration.
        Assert.Empty(game.Haptics.Played);

        // The lessons seen are saved, so after a restart a single step is enough to be playing.
        game.Restart();
        game.Step();
        Assert.Equal(GameStateType.Playing, game.State);

        // Looks the boards up afresh on each call, as clips come and go, and leaves out the real
        // board, which is no demo.
        List<Velmora3DGameVM> Clips() =>
            [.. game.Runtime.Scenes.FindAll<Velmora3DGameVM>().Where(board => board.IsDemo)];
    }

    [Fact]
    public void The_board_wears_the_equipped_skins()
    {
        using var game = Start();
        foreach (var (type, id) in ((SkinType, int)[])[(SkinType.Piece, 2), (SkinType.Background, 1002)])
        {
            SkinService.I.Unlock(id);
            SkinService.I.Equip(type, id);
        }

        // The skins were equipped while a stage was already built, so the game is restarted before
        // the colours are read.
        game.Restart();
        Assert.Equal(Color.Hex(0x7A35C9), game.Board.ArrowVMs["arrow_0"].OriginalColor);
        Assert.Equal(Color.Hex(0xA5E3CB), Camera.Main!.BackgroundColor);
    }

    [Fact]
    public void Auto_clear_goes_from_stage_to_stage_without_popups_or_coins()
    {
        using var game = Start(HomeLevel);
        game.Find<InGameSceneVM>()!.Debug_SetAutoClear(true, DebugService.MinAutoClearIntervalMs);
        game.WaitForExit();
        game.WaitForExit();

        // Two exits from level 10 lead to level 12. A normal clear pays 25 coins, so a balance of
        // 0 shows that these clears paid nothing.
        Assert.True(game.Shows($"Level {HomeLevel + 2}"));
        Assert.Equal(0, Coins);
    }

    [Fact]
    public void A_jump_to_another_stage_leaves_no_popup_behind()
    {
        using var game = Start();
        game.LoseAllHearts();
        game.Reach("Get+1");
        // Published while the fail popup is open, so the change of scene itself has to clear the
        // popup away.
        Messages.Publish<ISceneContext>(new InGameSceneContext(StageType.Special, 8, 8));
        game.WaitForExit();

        Assert.True(game.Shows("Special Level 8"));
        Assert.False(GlobalUI.I.Popup.HasPopup);
    }
}
