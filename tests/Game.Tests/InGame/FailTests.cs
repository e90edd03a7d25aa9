/*
 * Plays a stage until it fails and checks what each way out costs and leaves behind: a revive by
 * coins or by ad, a retry, a purchase or the way home. Tests begin with SmallStage.Start, which
 * fixes the prices and limits, and most then lose all hearts and answer the popup through the
 * texts on its buttons. Results are read from the puzzle, the wallet, the lives and the popup
 * stack in GlobalUI.I. Lives and hearts differ: hearts belong to one puzzle, while a failed stage
 * costs a life.
 */
using System.Text.Json;
using ProjectName.InGame.StageFail;
using Shared.Config;
using Shared.OutGame.Shop.SlideBox;
using Shared.Service.OutGame;
using Shared.UI;
using Shared.UI.Popups;
using Velmora.Engine.Controls;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;
using Velmora.Platform.Ads;
using Velmora3DEngine.Core;
using static Velmora.Game.Tests.InGame.SmallStage;

namespace Velmora.Game.Tests.InGame;

public sealed class FailTests
{
    /// <summary>
    /// The digits in both labels match the hearts that the rules of SmallStage grant, 3 for coins
    /// and 1 for an ad, so a change to those rules breaks each tap made through these texts.
    /// </summary>
    private const string ForCoins = "Get+3";
    private const string ForAd = "Get+1";
    private const string NoVideo = "No video is available right now. Please try again later.";

    [Fact]
    public void A_coin_revive_is_the_only_answer_taken_and_survives_a_restart()
    {
        // The coins cover exactly one revive.
        using var game = Start(coins: ReviveCost);
        game.LoseAllHearts();
        // The second click lands where the ad button was, just after the coin revive was chosen,
        // and must start nothing.
        game.TapBoth(ForCoins, ForAd);
        game.Run(1);

        Assert.Null(game.Ads.Showing.CurrentValue);
        Assert.False(GlobalUI.I.Popup.HasPopup);
        Assert.Equal(3, game.Puzzle.Hearts.CurrentValue);
        game.ClearStage();

        // The restart shows that the results were saved: 300 - 300 + 25 leaves 25 coins, and 5 - 1
        // leaves 4 lives, because the fail costs its life even when a revive follows.
        game.Restart();
        Assert.Equal((ClearCoins, MaxLives - 1), (Coins, Lives));
    }

    [Fact]
    public void A_second_fail_after_an_ad_revive_takes_no_second_life_and_has_no_ad_left()
    {
        using var game = Start();
        game.LoseAllHearts();
        game.Tap(ForAd);
        game.WatchAd();
        // Both conditions matter: hearts should be lost again only when play has resumed and the
        // popup is gone.
        game.Until(() => game.State == GameStateType.Playing && !GlobalUI.I.Popup.HasPopup);
        Assert.Equal(1, game.Puzzle.Hearts.CurrentValue);

        game.LoseAllHearts();
        // Waiting for the coin button proves that the popup is up. Without it, the check that the
        // ad button is missing could pass before anything was shown.
        game.Reach(ForCoins);
        Assert.False(game.Shows(ForAd));
        Assert.Equal(MaxLives - 1, Lives);
        // Each fail sends its own level_end event, and fail_count keeps counting across the
        // revive.
        Assert.Equal(
            [1, 2],
            game.Events().Where(sent => sent.Name == "level_end")
                .Select(sent => JsonElement.Parse(sent.Params).GetProperty("fail_count").GetInt32()));
    }

    [Fact]
    public void An_ad_closed_before_its_end_leaves_the_fail_popup_as_it_was()
    {
        using var game = Start(coins: ReviveCost);
        game.LoseAllHearts();
        game.Tap(ForAd);
        // Taken while the ad is open, so that the later checks can tell this very popup from a new
        // one that looks the same.
        var popup = game.Find<InGameConfirmOverPopup>()!;
        game.Tap("Close ad");
        game.Run(1);

        Assert.False(game.Shows(NoVideo) || popup.IsHiding);
        Assert.Same(popup, GlobalUI.I.Popup.Top);
        // The popup must still answer after the ad was closed, and the coin revive must not take
        // another life.
        game.Tap(ForCoins);
        Assert.Equal((GameStateType.Playing, MaxLives - 1), (game.State, Lives));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_ad_revive_that_is_slow_to_come_holds_the_popup_and_revives_once(bool isLaterThanTheWait)
    {
        // A timeout of 0 ends the wait for the ad at once, so the notice comes first and the video
        // arrives after it. With no override, the video still arrives within the wait.
        using var game = Start(
            coins: ReviveCost,
            ads: AdOutcome.ShowsLate,
            parameters: isLaterThanTheWait ? [("reward_video_ad_result_timeout", 0)] : null);
        game.LoseAllHearts();
        game.TapBoth(ForAd, ForCoins);
        game.Run(1);
        // The tap on the coin button during the wait must be ignored, so nothing is paid yet.
        Assert.Equal((GameStateType.Fail, ReviveCost), (game.State, Coins));

        if (isLaterThanTheWait)
        {
            // OK closes the notice, and the coin revive then spends all 300 coins before the late
            // video is watched.
            game.Tap("OK");
            game.Tap(ForCoins);
        }

        game.WatchAd();
        game.Until(() => game.State == GameStateType.Playing && !GlobalUI.I.Popup.HasPopup);
        game.Run(1);
        // A late video adds nothing to the coin revive, which leaves 3 hearts and 0 coins; a
        // fourth heart would mean that both revives counted. A video within the wait gives 1 heart
        // and leaves the 300 coins alone.
        Assert.Equal(
            isLaterThanTheWait ? (3, 0) : (1, ReviveCost), (game.Puzzle.Hearts.CurrentValue, Coins));
    }

    [Theory]
    [InlineData(AdOutcome.NoFill)]
    [InlineData(AdOutcome.FailsToShow)]
    [InlineData(AdOutcome.NeverShows)]
    public void An_ad_revive_with_no_video_says_so_in_front_of_the_fail_popup_which_stays_as_it_was(AdOutcome outcome)
    {
        using var game = Start(coins: ReviveCost, ads: outcome);
        game.LoseAllHearts();
        game.Reach(ForAd);
        var popup = game.Find<InGameConfirmOverPopup>()!;
        game.Tap(ForAd);
        game.Until(() => game.Shows(NoVideo));
        game.Run(1);

        // A popup that began to hide stays hiding, so this tells that it never moved, however briefly.
        Assert.False(popup.IsHiding);
        // The fail popup is still the same object, but the notice lies on top of it until OK is
        // tapped.
        Assert.Same(popup, game.Find<InGameConfirmOverPopup>());
        Assert.IsType<CommonPopup>(GlobalUI.I.Popup.Top);

        game.Tap("OK");
        game.Run(1);
        Assert.False(game.Shows(NoVideo));
        Assert.Same(popup, GlobalUI.I.Popup.Top);
        game.Tap(ForCoins);
        Assert.Equal(GameStateType.Playing, game.State);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Giving_up_retries_the_same_level_for_one_life(bool asksFirst)
    {
        // With the switch at 1, closing the fail popup leads to a second one with Retry and Home.
        // At 0, "No thanks" retries directly.
        using var game = Start(parameters: [("ingame_fail_to_over_popup_enable", asksFirst ? 1 : 0)]);
        game.LoseAllHearts();
        game.Tap(asksFirst ? "Close" : "No thanks");
        if (asksFirst)
        {
            // Home is clicked right after Retry, and the exit must still lead to the stage.
            game.TapBoth("Retry", "Home");
        }

        game.WaitForExit();
        Assert.True(game.Shows("Level 5"));
        // The retry starts with all 3 hearts and takes no further life: the one missing was lost
        // by the fail.
        Assert.Equal((3, MaxLives - 1), (game.Puzzle.Hearts.CurrentValue, Lives));
    }

    [Theory]
    [InlineData("Refill", "InGame")]
    [InlineData("Close", Home)]
    public void A_retry_with_no_life_left_needs_a_refill_or_leads_home(string answer, string scene)
    {
        // With a maximum of one life, the fail leaves none, and the 100 coins pay for exactly one
        // refill.
        using var game = Start(coins: 100, parameters: [("heart_max", 1), ("heart_recovery_coin", 100)]);
        game.LoseAllHearts();
        game.Tap("Close");
        game.Tap("Retry");
        game.Tap(answer);
        game.WaitForExit(scene);

        // Going home keeps the coins and leaves no life, (100, 0). The refill spends 100 coins on
        // one life, and the retry does not use it up, (0, 1).
        Assert.Equal(scene == Home ? (100, 0) : (0, 1), (Coins, Lives));
    }

    [Fact]
    public void Too_few_coins_look_disabled_open_the_shop_and_those_bought_there_pay_for_the_revive()
    {
        using var game = Start(HomeLevel + 1, coins: 30);
        game.LoseAllHearts();
        game.Reach(ForCoins);
        Assert.Equal([Tone.Off.Top, Tone.Off.Top], CoinReviveTexts(game));
        game.Tap(ForCoins);
        game.Tap("0.99USD");
        game.Pay();
        game.Until(() => Coins >= ReviveCost);
        // Holds the whole balance, the first 30 coins included, so the last check compares the
        // price paid without knowing how many coins the shop sells.
        var bought = Coins;

        game.Tap("Close");
        // The popup was open under the shop all along, so its texts must change colour with the
        // new balance.
        Assert.Equal([Color.White, Color.White], CoinReviveTexts(game));
        game.Tap(ForCoins);
        Assert.Equal((GameStateType.Playing, bought - ReviveCost), (game.State, Coins));
    }

    [Fact]
    public void An_offer_bought_from_the_carousel_is_granted_and_hides_the_offers()
    {
        using var game = Start(HomeLevel + 1);
        game.LoseAllHearts();
        game.Tap("1.99USD");
        game.Pay();

        game.Until(() => game.Find<ShopSlideBoxVM>() is null);
        Assert.True(Coins > 0);
        // The purchase must leave the fail popup open and its coin button within reach.
        game.Reach(ForCoins);
    }

    [Fact]
    public void Holding_beside_the_buttons_shows_the_board_until_the_release()
    {
        using var game = Start();
        game.LoseAllHearts();
        // Same height as the ad button but near the left edge of the screen, so the press hits no
        // button.
        var place = game.Reach(ForAd) with { X = 10 };
        var shade = GlobalUI.I.Owner.GetInChildren<Image>().Single(image => image.Owner.Name == nameof(Kit.DimmerShade));
        var parts = (Component[])[game.Find<InGameConfirmOverPopup>()!, GlobalUI.I.Header.Coin, shade];

        game.Mouse(PointerPhase.Began, place);
        game.Run(0.4f);
        // The popup, the coin display and the shade must all fade, since any one of them would
        // still cover part of the board.
        Assert.All(parts, part => Assert.Equal(0, part.RectTransform.GroupAlpha));

        game.Mouse(PointerPhase.Ended, place);
        game.Run(0.4f);
        Assert.All(parts, part => Assert.Equal(1, part.RectTransform.GroupAlpha));
    }

    [Theory]
    [InlineData(MaxLives)]
    [InlineData(0)]
    public void Quitting_leads_home_and_asks_first_when_it_costs_a_life(int maxLives)
    {
        // A maximum of 0 turns lives off, so quitting costs nothing and no question is asked.
        using var game = Start(parameters: [("heart_max", maxLives)], order: row => row.IsShowAdsOnExit = 1);
        game.Tap("Settings");
        game.Tap("Home");
        if (HeartService.I.Enable)
        {
            game.Tap("Leave");
        }

        game.WatchAd();
        game.WaitForExit(Home);
        Assert.False(CameHomeFromClear);
        // For 5 lives this expects 4. For 0 it expects 0, as the subtraction is held at zero.
        Assert.Equal(Math.Max(maxLives - 1, 0), Lives);
    }

    [Fact]
    public void An_exit_that_an_ad_answers_only_after_the_stage_was_left_leaves_home_uncovered()
    {
        using var game = Start(order: row => row.IsShowAdsOnExit = 1);
        // Set after the start, so only the ad asked for on the way out is affected.
        game.Outcomes.Ads.Outcome = AdOutcome.NeverShows;
        game.Tap("Settings");
        game.Tap("Home");
        game.Tap("Leave");
        game.Run(1);

        // The ad is still awaited, so this time the stage is left at once.
        game.Tap("Settings");
        game.Tap("Home");
        game.Tap("Leave");
        game.WaitForExit(Home);
        // Leaves time for the pending ad request to end while home is already showing.
        game.Run(30);

        // Play can be tapped only if nothing was left lying over the home scene.
        game.Tap("Play");
        game.WaitForScene(GlobalSceneName.InGame);
    }

    /// <summary>
    /// Finds the two texts on the coin button, the label and the price "300". Callers compare with
    /// two colours, so a missing or extra text fails the test as well as a wrong colour.
    /// </summary>
    private static IEnumerable<Color> CoinReviveTexts(TestGame game) =>
        game.Find<InGameConfirmOverPopup>()!.Owner.GetInChildren<Label>()
            .Where(label => label.Text == ForCoins || label.Text == $"{ReviveCost}")
            .Select(label => label.Color);
}
