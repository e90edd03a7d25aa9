/*
 * Checks what follows a cleared stage: the popup with its stars, the bonus ad, the gift boxes and
 * the way to the next stage or home. Rewards are booked with the clear itself and presented
 * afterwards, so several tests compare the stored coins with what the header shows. Start changes
 * the stage's row or the parameters, the test clears the stage and taps through, and a restart
 * shows what was really stored. The ad tests steer the outcome of the ad and check that the player
 * is neither paid twice nor left without a choice.
 */
using KV.GiftBox;
using ProjectName.InGame.StageClear;
using Shared.Config;
using Shared.Service.Ad;
using Shared.Service.OutGame;
using Shared.UI;
using Velmora.Engine.UI;
using Velmora.Platform.Ads;
using static Velmora.Game.Tests.InGame.SmallStage;

namespace Velmora.Game.Tests.InGame;

public sealed class ClearTests
{
    private const string Bonus = "x1.5";
    private const string NoVideo = "No video is available right now. Please try again later.";

    [Fact]
    public void A_clear_leads_to_the_next_stage_and_from_the_home_level_on_to_home()
    {
        // One level below the home level, Next leads straight into another stage. At the home
        // level it leads home.
        using var game = Start(HomeLevel - 1);
        game.ClearStage();
        game.Tap("Next");
        game.WaitForExit();
        Assert.True(game.Shows($"Level {HomeLevel}"));
        Assert.Equal(ClearCoins, Coins);

        game.ClearStage();
        game.Tap("Next");
        game.WaitForExit(Home);
        Assert.True(CameHomeFromClear);

        game.Restart();
        // After the restart the values come from storage: two clears were paid, and neither cost a
        // life.
        Assert.Equal((HomeLevel + 1, 2 * ClearCoins, MaxLives), (Level, Coins, Lives));
    }

    [Fact]
    public void Stars_light_for_the_hearts_that_were_kept()
    {
        using var game = Start();
        game.LoseHeart();
        game.ClearStage();
        game.Reach("Next");

        var stars = game.Runtime.Scenes.FindAll<Engine.UI.Image>().Where(image => image.Owner.Name == "Star/off");
        // One of three hearts was lost, so two stars light and the last stays off. All three
        // objects are called Star/off, and the sprite tells them apart.
        Assert.Equal(["on", "on", "off"], stars.Select(star => star.Sprite!.Name));
    }

    /// <summary>
    /// A rate below 1 must not shrink the reward: 0.5 still pays the plain clear coins.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 37)]
    [InlineData(0.5f, ClearCoins)]
    public void The_bonus_ad_pays_once_and_the_interstitial_waits_for_it(float rate, int coins)
    {
        using var game = Start(
            parameters: [("ingame_clear_reward_bonus_rate", rate)], order: row => row.IsShowAdsOnClear = 1);
        game.ClearStage();
        // The bonus is tapped first, so the tap on Next must not leave the stage while the ad is
        // coming.
        game.TapBoth($"x{rate}", "Next");
        game.Until(() => game.Ads.Showing.CurrentValue is not null);
        // The clear itself is already paid while the ad runs, and the bonus is not.
        Assert.Equal((AdFormat.Rewarded, ClearCoins), (game.Ads.Showing.CurrentValue!.Format, Coins));

        game.WatchAd();
        game.Until(() => game.Ads.Showing.CurrentValue?.Format == AdFormat.Interstitial);
        game.WatchAd();
        game.WaitForExit();
        Assert.Equal(coins, Coins);
    }

    [Fact]
    public void After_Next_the_bonus_button_does_nothing()
    {
        using var game = Start();
        game.ClearStage();
        // The reverse order of the test above: once Next is chosen, the bonus tap may neither
        // start an ad nor pay.
        game.TapBoth("Next", Bonus);
        game.WaitForExit();

        Assert.Null(game.Ads.Showing.CurrentValue);
        Assert.Equal(ClearCoins, Coins);
    }

    /// <summary>
    /// Null stands for an ad that shows but is closed by the player before the reward. The others
    /// bring no video, and the player gets a message to confirm.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(AdOutcome.NoFill)]
    [InlineData(AdOutcome.FailsToShow)]
    [InlineData(AdOutcome.NeverShows)]
    public void A_bonus_that_brings_no_reward_leaves_the_popup_with_both_choices(AdOutcome? outcome)
    {
        using var game = Start(ads: outcome ?? AdOutcome.Shown);
        game.ClearStage();
        game.Tap(Bonus);
        var popup = game.Find<InGameClearPopup>()!;
        if (outcome is null)
        {
            game.Tap("Close ad");
        }
        else
        {
            game.Until(() => game.Shows(NoVideo));
            game.Tap("OK");
        }

        // Two seconds without input prove that the popup does not move on by itself after a failed
        // ad.
        game.Run(2);
        Assert.Equal((GlobalSceneName.InGame, false, ClearCoins), (game.SceneName, popup.IsHiding, Coins));
        Assert.Same(popup, GlobalUI.I.Popup.Top);
        Assert.True(game.Shows("Next"));

        game.Outcomes.Ads.Outcome = AdOutcome.Shown;
        // The ad service needs time to have a rewarded ad ready again, and tapping earlier would
        // end in the same message.
        game.Until(AdService.I.IsRewardReady);
        game.Tap(Bonus);
        game.WatchAd();
        game.WaitForExit();
        Assert.Equal(37, Coins);
        Assert.False(GlobalUI.I.Popup.HasPopup);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_gift_box_is_free_and_the_second_costs_an_ad(bool watchesAd)
    {
        // Reward 1 brings two hints and reward 2 one eraser. The second box is opened by an ad, so
        // refusing it leaves the erasers at 0.
        using var game = Start(order: row => (row.ClearRewardId, row.AnotherClearRewardId) = (1, 2));
        game.ClearStage();
        game.Tap("Tap to open");
        game.Tap(watchesAd ? "Open" : "No thanks");
        if (watchesAd)
        {
            game.WatchAd();
        }

        game.Tap("Next");
        game.WaitForExit();
        Assert.Equal((2, watchesAd ? 1 : 0, ClearCoins), (Hints, Erasers, Coins));
    }

    [Fact]
    public void A_quick_tap_where_the_second_gift_box_drops_in_asks_for_no_ad()
    {
        using var game = Start(order: row => (row.ClearRewardId, row.AnotherClearRewardId) = (1, 2));
        game.ClearStage();
        game.Tap("Tap to open");
        game.Until(() => game.Shows("Bonus Gift"));
        game.Run(0.2f);
        var open = game.Find<GiftBoxAnimView>()!.Owner.GetInChildren<Label>().Single(label => label.Text == "Open");
        // The click goes to the place of the label a fifth of a second after the box appears, as
        // from a player who is still tapping. The later Tap shows that the same button does work
        // once the box has settled.
        game.Click(open.RectTransform.ScreenRect.Center);
        game.Run(1);
        Assert.Null(game.Ads.Showing.CurrentValue);

        game.Tap("Open");
        game.WatchAd();
        game.Tap("Next");
        game.WaitForExit();
        Assert.Equal(1, Erasers);
    }

    /// <summary>
    /// Points at which the game is ended during the clear, in the order in which a player passes
    /// them.
    /// </summary>
    public enum Moment
    {
        RightAfterTheClear,
        WhileThePopupShows,
        AtTheGiftBox,
        AfterTheBoxIsOpen,
    }

    [Theory]
    [InlineData(Moment.RightAfterTheClear)]
    [InlineData(Moment.WhileThePopupShows)]
    [InlineData(Moment.AtTheGiftBox)]
    [InlineData(Moment.AfterTheBoxIsOpen)]
    public void A_game_ended_at_any_moment_of_the_clear_has_paid_its_reward_once(Moment moment)
    {
        using var game = Start(order: row => row.ClearRewardId = 1);
        game.ClearStage();
        // RightAfterTheClear has no case, as the restart then follows the clear directly.
        switch (moment)
        {
            case Moment.WhileThePopupShows:
                game.Until(() => game.Find<InGameClearPopup>() is not null);
                break;
            case Moment.AtTheGiftBox:
                game.Reach("Tap to open");
                break;
            case Moment.AfterTheBoxIsOpen:
                game.Tap("Tap to open");
                // Both conditions are needed: the box must be gone and the popup must have reached
                // its last button.
                game.Until(() => !game.Shows("Tap to open") && game.Shows("Next"));
                break;
        }

        game.Restart();
        Assert.Equal((6, ClearCoins, 2), (Level, Coins, Hints));

        // A second restart shows that loading does not pay out a reward that is already booked.
        game.Restart();
        Assert.Equal((6, ClearCoins, 2), (Level, Coins, Hints));
    }

    [Fact]
    public void The_header_shows_the_coins_of_a_clear_as_they_are_handed_over()
    {
        using var game = Start(coins: 100, order: row => row.ClearRewardId = 3);
        game.ClearStage();
        game.Reach("Tap to open");
        // All coins are in the wallet before the box is opened: the 100 from the start, the clear
        // and 60 from reward 3. The header lags behind on purpose and still shows 100.
        Assert.Equal(100 + ClearCoins + 60, Coins);
        Assert.True(game.Shows("100"));

        game.Tap("Tap to open");
        // The header first counts up by the box's 60 to 160, and adds the clear coins after Next.
        game.Until(() => game.Shows($"{100 + 60}"));
        game.Tap("Next");
        game.Until(() => game.Shows($"{100 + 60 + ClearCoins}"));
    }

    /// <summary>
    /// In the normal case the level rises from 5 to 6, the bank holds 40, and one roulette charge
    /// and the coins are added. When one write fails, all four values stay where they were.
    /// </summary>
    [Theory]
    [InlineData(false, 6, 40, 1, ClearCoins)]
    [InlineData(true, 5, 0, 0, 0)]
    public void The_bookings_of_a_clear_are_stored_together_or_not_at_all(
        bool fails, int level, int saved, int charge, int coins)
    {
        using var game = Start(parameters: [("piggy_bank_enable", 1), ("roulette_unlock_stage_index", 1)]);
        if (fails)
        {
            // A failure in the roulette table alone has to undo the level, the bank and the coins
            // too, as the bookings belong together.
            game.FailWrites("player_roulette");
        }

        game.ClearStage();
        game.Restart();

        Assert.Equal(
            (level, saved, charge, coins),
            (Level, PiggyBankService.I.CurrentCoin, RouletteService.I.CurrentChargeCount, Coins));
    }
}
