using Shared.Config;
using Shared.Service.OutGame;
using Velmora.Game.Tests.InGame;

namespace Velmora.Game.Tests.Popups;

/// <summary>A quick second tap lands where a popup is still coming in or going out, and must do nothing there.</summary>
public sealed class PopupTapTests
{
    /// <summary>Less than the 0.3 s in which a popup springs in.</summary>
    private const float QuickTap = 0.2f;

    [Fact]
    public void A_tap_on_the_give_up_popup_as_it_slides_in_does_not_leave_the_stage()
    {
        using var game = SmallStage.Start();
        game.LoseAllHearts();
        var revive = game.Reach("Get+3");
        game.Tap("Close");
        game.Run(QuickTap);
        game.Click(revive);

        game.Run(1);
        Assert.Equal(GlobalSceneName.InGame, game.SceneName);
        game.Reach("Home");
    }

    [Fact]
    public void A_tap_on_a_full_piggy_bank_as_it_springs_in_does_not_buy_it()
    {
        using var game = TestGame.StartAtHome(
            stage: 7,
            parameters: [("home_piggy_btn_enable", 1), ("piggy_unlock_stage", 7), ("piggy_bank_max_capacity", 10)]);
        PiggyBankService.I.SetCoin(10);
        game.Restart();
        game.WaitForHome();
        var play = game.Reach("Play");
        game.Tap("Piggy bank");
        game.Run(QuickTap);
        game.Click(play);

        game.Run(1);
        Assert.Null(game.Store.Checkout.CurrentValue);
        Assert.Equal(GlobalSceneName.Home_OutGame, game.SceneName);
    }
}
