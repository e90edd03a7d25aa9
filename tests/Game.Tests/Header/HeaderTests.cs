/*
 * Checks the header's lives and coins, its add buttons and the popup that refills lives. Each test
 * starts a TestGame in an empty scene, changes lives or coins through the services or by tapping,
 * and reads back the labels, the buttons or the owned amounts. Start sets the shared rules: five
 * lives at most, one regained every 1800 seconds, and 100 coins as the refill price. Pass moves
 * time on, while Lives and Shown turn the visible header into comparable text.
 */
using ProjectName.Common.Header;
using Shared.Service.OutGame;
using Shared.Service.OutGame.Shop;
using Shared.UI;
using Shared.UI.Popups;
using Velmora.Engine.UI;
using Velmora.Platform.Ads;

namespace Velmora.Game.Tests.Header;

public sealed class HeaderTests
{
    private const int Interval = 1800;

    private static HeaderVM Header => GlobalUI.I.Header;

    private static HeartService Hearts => HeartService.I;

    private static (int Lives, int Coins) Owned =>
        (Hearts.Status.CurrentValue.HeartCount, WalletService.I.Coin.CurrentValue);

    [Fact]
    public void The_countdown_brings_life_after_life_and_restarts_when_the_lives_change()
    {
        using var game = Start();
        Hearts.RemoveHeart(2);
        Assert.Equal("30:00 3", Lives());

        // 1600 seconds and the frames in Pass leave about 199 of 1800, or 03:18; the pattern
        // allows a second either way.
        Pass(game, Interval - 200);
        Assert.Matches("03:1[789] 3", Lives());
        // This crosses 1800 seconds by about two, so the fourth life arrives and the next
        // countdown has just begun.
        Pass(game, 200);
        Assert.Matches("29:5. 4", Lives());

        Hearts.AddInfiniteHeart(2 * 3600);
        Assert.Equal("02:00:00", Lives());
        // Infinite time adds up: 2 and 28 hours make 30, shown as 1 day and 6 hours. While it
        // lasts, the count of lives is hidden.
        Hearts.AddInfiniteHeart(28 * 3600);
        Assert.Equal("01:06:00:00", Lives());
        Pass(game, 30 * 3600);
        Assert.Equal("MAX 5", Lives());

        // Lives above the maximum are not counted in the label, which stays at 5 and gains a plus
        // sign.
        Hearts.AddHeart(2);
        Assert.Equal("MAX 5 +", Lives());
    }

    [Fact]
    public void A_save_edited_to_owe_extra_lives_loads_with_none_and_counts_on_as_usual()
    {
        using var game = Start();
        // The row is changed behind the running game, so only the restart makes the service load
        // it.
        game.ExecuteSql("UPDATE player_heart SET extra_heart_count = -3;");
        game.Restart();
        Assert.Equal("MAX 5", Lives());

        Hearts.RemoveHeart(1);
        Assert.Equal("30:00 4", Lives());
        // From 4, two more give the full 5 and one extra. A debt of 3 carried over from the save
        // would have swallowed that extra life.
        Hearts.AddHeart(2);
        Assert.Equal(("MAX 5 +", 6), (Lives(), Hearts.Status.CurrentValue.HeartCount));
    }

    [Theory]
    [InlineData(HeaderContentMode.Default, true, "Add lives", "Add coins")]
    [InlineData(HeaderContentMode.WithHeartAddBtn, true, "Add lives")]
    [InlineData(HeaderContentMode.WithCoinAddBtn, true, "Add coins")]
    [InlineData(HeaderContentMode.WithCoinAddBtn, false)]
    [InlineData(HeaderContentMode.WithoutAddBtn, true)]
    public void Mode_and_region_choose_the_buttons(HeaderContentMode mode, bool hasShop, params string[] buttons)
    {
        using var game = Start();
        ShopService.I.SetIsUnlockRegion(hasShop);
        // With full lives their button is hidden in any case, so one is taken away to let the mode
        // decide.
        Hearts.RemoveHeart(1);

        Header.SetContentMode(mode);

        Assert.Equal(buttons, Shown());
    }

    [Fact]
    public void A_change_of_the_lives_brings_their_button_back_whatever_the_mode_unless_it_is_kept_away()
    {
        using var game = Start();
        Header.SetContentMode(HeaderContentMode.WithoutAddBtn);
        Assert.Empty(Shown());

        // The mode still says no buttons; the change of lives alone brings this one back.
        Hearts.RemoveHeart(1);
        Assert.Equal(["Add lives"], Shown());

        // The returned handle keeps the button hidden through further changes, and disposing of it
        // shows the button again at once if lives are missing.
        var keptAway = Header.Heart.KeepAddBtnAway();
        Hearts.RemoveHeart(1);
        Assert.Empty(Shown());
        keptAway.Dispose();
        Assert.Equal(["Add lives"], Shown());

        // From 3 to the full 5, which hides the button without any handle.
        Hearts.AddHeart(2);
        Assert.Empty(Shown());
    }

    [Fact]
    public void A_blocked_header_or_one_over_a_notice_passes_no_click_and_a_jump_ends_a_slide()
    {
        using var game = Start();
        var clicks = 0;
        Header.OnClickCoinAddBtn.Subscribe(_ => clicks++);
        // Starts sliding out and interrupts it after three frames. The second of running that
        // follows would let a surviving slide carry the header away, and the first tap would then
        // miss.
        Header.SetVisible(false, isTween: true);
        game.Step(3);
        Header.SetVisible(true, isTween: false);
        game.Run(1f);

        game.Tap("Add coins");
        // Of the three taps up to the notice, only the one before the block may count.
        Header.SetInputBlock(true);
        game.Tap("Add coins");
        Header.SetInputBlock(false);
        CommonPopup.ShowNotice("Video", "None", "OK");
        game.Tap("Add coins");
        Assert.Equal(1, clicks);

        game.Tap("OK");
        game.Tap("Add coins");
        Assert.Equal(2, clicks);
    }

    /// <summary>
    /// Three lives are missing at 100 coins each. Buying one leaves 3 lives and 250 coins; buying
    /// all costs 300 and leaves 50. If the write to either table fails, neither change may be
    /// stored, so 2 lives and 350 coins remain.
    /// </summary>
    [Theory]
    [InlineData(0, null, 3, 250)]
    [InlineData(1, null, 5, 50)]
    [InlineData(1, "player_heart", 2, 350)]
    [InlineData(1, "player_wallet", 2, 350)]
    public void A_coin_refill_is_paid_once_for_a_double_click_and_stored_with_its_lives(
        int buysAll, string? broken, int lives, int coins)
    {
        using var game = Start(coins: 350, ("heart_recovery_by_coin_full", buysAll));
        Hearts.RemoveHeart(3);
        if (broken is not null)
        {
            game.FailWrites(broken);
        }

        var popup = Header.Heart.ShowHeartRecoveryPopup(onShop: null, isCloseAtShop: false);
        // Asking again while the popup is open returns the same one, not a second popup that could
        // also be paid.
        Assert.Same(popup, Header.Heart.ShowHeartRecoveryPopup(onShop: null, isCloseAtShop: false));

        var price = game.Reach("100");
        game.Click(price);
        // The second click comes before the popup has closed and must not charge again.
        game.Click(price);
        game.Await(popup.WaitUntilHide());
        // Reloads from the database, so the amounts compared are the stored ones.
        game.Restart();

        Assert.Equal((lives, coins), Owned);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_the_coins_the_refill_leads_to_the_shop(bool isCloseAtShop)
    {
        // One coin short of the price of 100, so nothing is spent and the shop callback runs once;
        // the flag decides only whether the popup closes.
        using var game = Start(coins: 99);
        Hearts.RemoveHeart(1);
        var shopVisits = 0;
        var popup = Header.Heart.ShowHeartRecoveryPopup(() => shopVisits++, isCloseAtShop);

        game.Tap("Refill");
        game.Run(1f);

        Assert.Equal((1, isCloseAtShop, (4, 99)), (shopVisits, popup.IsDestroyed, Owned));
    }

    [Fact]
    public void An_ad_gives_a_life_and_is_not_offered_again_at_once()
    {
        using var game = Start(coins: 0, ("heart_recovery_ad_interval", 60));
        Hearts.RemoveHeart(2);
        var popup = Header.Heart.ShowHeartRecoveryPopup(onShop: null, isCloseAtShop: false);

        game.Tap("Free");
        game.WatchAd();
        game.Await(popup.WaitUntilHide());
        Header.Heart.ShowHeartRecoveryPopup(onShop: null, isCloseAtShop: false);
        // Waits until the new popup shows its refill button; otherwise the missing "Free" could
        // just mean that it had not opened yet.
        game.Reach("Refill");

        Assert.Equal((4, 0), Owned);
        Assert.False(game.Shows("Free"));
    }

    [Theory]
    [InlineData(AdOutcome.NoFill)]
    [InlineData(AdOutcome.FailsToShow)]
    [InlineData(AdOutcome.NeverShows)]
    public void A_free_life_with_no_ad_to_show_says_so_and_leaves_the_popup_as_it_was(AdOutcome outcome)
    {
        // Starts the game directly because the ad outcome has to be arranged, which Start offers
        // no way to do.
        using var game = TestGame.Start(
            scene: TestGame.EmptyScene,
            parameters: [("heart_max", 5), ("heart_recovery_interval", Interval)],
            arrange: game => game.Outcomes.Ads.Outcome = outcome);
        Hearts.RemoveHeart(2);
        var popup = Header.Heart.ShowHeartRecoveryPopup(onShop: null, isCloseAtShop: false);

        game.Tap("Free");
        game.Until(() => game.Shows("No video is available right now. Please try again later."));
        // The notice lies on top of the refill popup, which must still be there once it is closed.
        Assert.IsType<CommonPopup>(GlobalUI.I.Popup.Top);
        game.Tap("OK");
        game.Run(1f);

        Assert.Equal((3, false), (Owned.Lives, popup.IsDestroyed));
        // A failed attempt gives no life and must not start the wait between ads either, so the
        // offer stays.
        Assert.True(game.Shows("Free"));
    }

    private static TestGame Start(int coins = 0, params (string, float)[] parameters) => TestGame.Start(
        coins: coins,
        scene: TestGame.EmptyScene,
        parameters:
        [
            ("heart_max", 5),
            ("heart_max_display_count", 5),
            ("heart_recovery_interval", Interval),
            ("heart_recovery_coin", 100),
            .. parameters,
        ]);

    /// <summary>
    /// Names come in tree order, and the tests compare them as a sequence, so lives are expected
    /// before coins.
    /// </summary>
    private static IEnumerable<string> Shown() =>
        Header.Owner.GetInChildren<Button>().Where(button => button.Owner.IsActive).Select(button => button.Owner.Name);

    /// <summary>
    /// Joins the active labels with spaces, which gives the countdown and then the count, as in
    /// "30:00 3".
    /// </summary>
    private static string Lives() => string.Join(
        ' ',
        Header.Heart.Owner.GetInChildren<Label>().Where(label => label.Owner.IsActive).Select(label => label.Text));

    private static void Pass(TestGame game, int seconds)
    {
        game.Clock.Advance(TimeSpan.FromSeconds(seconds));
        // Frames must run after the jump for the header to notice it; just over a second also
        // covers a display refreshed once a second.
        game.Run(1.1f);
    }
}
