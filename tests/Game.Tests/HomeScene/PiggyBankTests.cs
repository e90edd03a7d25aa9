/*
 * Follows the piggy bank from empty to full, through a cancelled and a completed purchase, and
 * back to empty. Start opens home with a chosen capacity, and the tests read the saved amount from
 * the popup and the payout from the wallet.
 */
using ProjectName.Home.PiggyBank;
using SampleGameEngine;
using Shared.Config;
using Shared.Service.OutGame;
using Velmora.Engine.UI;

namespace Velmora.Game.Tests.HomeScene;

public sealed class PiggyBankTests
{
    private const string Buy = "Buy piggy bank";

    [Fact]
    public void A_clear_fills_the_bank_which_can_then_be_bought_once()
    {
        using var game = Start(capacity: 10);
        game.Tap("Piggy bank");
        game.Tap(Buy);
        game.Run(1);
        Assert.True(game.Shows("0/10"));
        // An empty bank has nothing to sell, so the tap must not open a checkout.
        Assert.Null(game.Store.Checkout.CurrentValue);
        game.Tap("Close");

        game.Tap("Play");
        game.WaitForScene(GlobalSceneName.InGame);
        game.ClearStage();
        game.Restart();
        game.WaitForHome();
        // One clear is enough to fill a capacity of 10, and the mark on home tells that the bank
        // can be bought.
        Assert.True(game.Shows("!"));

        game.Tap("Piggy bank");
        game.Tap(Buy);
        game.Tap("Cancel");
        game.Run(1);
        Assert.True(game.Shows("10/10"));

        var coins = WalletService.I.Coin.CurrentValue;
        game.Tap(Buy);
        game.Pay();
        game.Run(1);
        Assert.Null(game.Find<PiggyBankPopup>());
        // The ten saved coins are paid out once, and the bank starts again at 0/10.
        Assert.Equal(coins + 10, WalletService.I.Coin.CurrentValue);
        Assert.False(game.Shows("!"));
        game.Tap("Piggy bank");
        game.Run(0.5f);
        Assert.True(game.Shows("0/10"));
    }

    [Fact]
    public void A_capacity_of_nothing_gives_an_empty_gauge()
    {
        using var game = Start(capacity: 0);

        // A rate of 0 out of 0 would not be a number, and that would spread into the layout. The
        // rate must be 0, and the labels must keep finite positions.
        Assert.Equal(0, new PiggyBankModel().GaugeRate.CurrentValue);
        game.Tap("Piggy bank");
        game.Run(0.5f);
        Assert.All(
            game.Find<PiggyBankPopup>()!.Owner.GetInChildren<Label>(),
            label => Assert.True(float.IsFinite(label.RectTransform.ScreenRect.Center.X)));
    }

    /// <summary>
    /// The stage equals the unlock stage, the lowest at which the button opens the bank.
    /// </summary>
    private static TestGame Start(int capacity) => TestGame.StartAtHome(
        stage: 7,
        parameters: [("home_piggy_btn_enable", 1), ("piggy_unlock_stage", 7), ("piggy_bank_max_capacity", capacity)]);
}
