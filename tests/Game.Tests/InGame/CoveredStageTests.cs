using ProjectName.InGame;
using Velmora3DEngine.Core;
using static Velmora.Game.Tests.InGame.SmallStage;

namespace Velmora.Game.Tests.InGame;

/// <summary>What the stage shows of itself under a popup: dimmed ground, and no prompt that seems part of the popup.</summary>
public sealed class CoveredStageTests
{
    private const string Zoom = "Scroll to zoom";
    private const string Spotlight = "Tap to try it!";
    private const string HintLock = "Lv. 3";

    [Fact]
    public void The_zoom_lesson_and_the_booster_bar_hide_under_a_popup_and_come_back_when_it_closes()
    {
        using var game = Start(level: 2, order: row => row.PinchTutorial = 1);
        game.BeginStage();
        game.Run(0.5f);
        Assert.True(game.Shows(Zoom) && game.Shows(HintLock));

        game.Tap("Settings");
        game.Reach("Close");
        Assert.False(game.Shows(Zoom) || game.Shows(HintLock));

        game.Tap("Close");
        game.Run(0.5f);
        Assert.True(game.Shows(Zoom) && game.Shows(HintLock));
    }

    [Fact]
    public void The_spotlight_on_a_new_booster_goes_under_the_fail_popup_and_comes_back_with_a_revive()
    {
        using var game = Start(level: 3, coins: ReviveCost, boosters: 1);
        game.BeginStage();
        game.Until(() => game.Shows(Spotlight));

        // The spotlight keeps the board from taps, so the stage fails as the developer menu fails it.
        game.Find<InGameSceneVM>()!.Debug_ChangeGameState(GameStateType.Fail);
        game.Reach("Get+3");
        Assert.False(game.Shows(Spotlight));

        game.Tap("Get+3");
        game.Until(() => game.State == GameStateType.Playing);
        game.Run(0.5f);
        Assert.True(game.Shows(Spotlight));
    }

    [Fact]
    public void Nothing_of_the_stage_comes_back_once_it_is_cleared()
    {
        using var game = Start(level: 2);
        game.ClearStage();
        game.Reach("Next");
        Assert.False(game.Shows(HintLock));

        game.Tap("Next");
        game.Run(0.3f);
        Assert.False(game.Shows(HintLock));
    }
}
