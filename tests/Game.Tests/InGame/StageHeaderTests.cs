/*
 * Follows the shared header, with its plus buttons for coins and lives, as popups open and close
 * over a stage or at home. The tests look for these buttons by name among the game's controls,
 * where a missing name means that the header does not offer it at that moment. Several go to the
 * shop or to a notice and back, since the header must return to what the popup below needs. The
 * last ones watch the shade behind the header.
 */
using ProjectName.InGame.Boosters;
using ProjectName.InGame.Hud;
using Shared.OutGame.Shop.Popup;
using Shared.Service.OutGame;
using Shared.UI;
using Shared.UI.Popups;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;
using Velmora.Platform.Ads;
using static Velmora.Game.Tests.InGame.SmallStage;

namespace Velmora.Game.Tests.InGame;

public sealed class StageHeaderTests
{
    private const int RefillPrice = 100;
    private const string AddCoins = "Add coins";

    [Fact]
    public void Without_the_coins_for_a_refill_the_shop_sells_them_and_the_refill_then_retries_the_stage()
    {
        // One life at most and no coins: the fail leaves nothing to retry with and nothing to pay
        // the refill with.
        using var game = Start(parameters: [("heart_max", 1), ("heart_recovery_coin", RefillPrice)]);
        game.LoseAllHearts();
        game.Tap("Close");
        game.Tap("Retry");

        game.Reach(AddCoins);
        // With 0 coins against a price of 100, this tap opens the shop instead of refilling.
        game.Tap("Refill");
        game.Reach("0.99USD");
        Assert.NotNull(game.Find<ShopPopup>());
        // Inside the shop the header must not offer a way to the shop.
        Assert.DoesNotContain(game.Controls, control => control.Name == AddCoins);
        game.Tap("0.99USD");
        game.Pay();
        game.Until(() => Coins >= RefillPrice);
        var bought = Coins;
        game.Tap("Close");

        // Back over the refill, the header offers coins again.
        game.Reach(AddCoins);
        game.Tap("Refill");
        game.WaitForExit();
        // The refill costs 100 of the coins bought, and the life it gives is still there after the
        // retry.
        Assert.Equal((bought - RefillPrice, 1), (Coins, Lives));
    }

    [Fact]
    public void Back_over_the_give_up_popup_after_a_trip_to_the_shop_the_header_offers_coins_again()
    {
        using var game = Start();
        game.LoseAllHearts();
        game.Tap("Close");
        game.Reach("Retry");
        game.Tap(AddCoins);
        game.Reach("0.99USD");
        game.Tap("Close");

        // Retry shows that the give-up popup is back in front; only then does the button in the
        // header say anything about it.
        game.Reach("Retry");
        game.Reach(AddCoins);
    }

    [Theory]
    [InlineData("fail popup")]
    [InlineData("refill at a retry")]
    [InlineData("refill at home")]
    public void Over_a_notice_the_header_takes_no_tap_and_is_as_it_was_once_the_notice_is_closed(string place)
    {
        // Each case has a button for a video, and NoFill makes that button bring up the notice.
        // The maximum of one life makes the retry ask for a refill. The home case starts without
        // the rules of SmallStage.
        using var game = place switch
        {
            "fail popup" => Start(ads: AdOutcome.NoFill),
            "refill at a retry" => Start(parameters: [("heart_max", 1)], ads: AdOutcome.NoFill),
            _ => TestGame.StartAtHome(arrange: game => game.Outcomes.Ads.Outcome = AdOutcome.NoFill),
        };
        var video = place == "fail popup" ? "Get+1" : "Free";
        if (place == "refill at home")
        {
            // A life must be missing for the refill to have a purpose.
            HeartService.I.RemoveHeart(1);
            game.Tap("Add lives");
        }
        else
        {
            game.LoseAllHearts();
        }

        if (place == "refill at a retry")
        {
            game.Tap("Close");
            game.Tap("Retry");
        }

        // Kept as a position, since the button is no longer among the controls when the notice is
        // up and could not be found by name then.
        var plus = game.Reach(AddCoins);
        var before = Header(game);
        game.Tap(video);
        game.Until(() => game.Shows("No video is available right now. Please try again later."));
        game.Run(1f);
        Assert.DoesNotContain(game.Controls, control => control.Name == AddCoins);
        // Clicks where the plus was. The notice must stay on top and no shop may open.
        game.Click(plus);
        game.Run(1f);
        Assert.IsType<CommonPopup>(GlobalUI.I.Popup.Top);
        Assert.Null(game.Find<ShopPopup>());

        game.Tap("OK");
        game.Reach(AddCoins);
        Assert.Equal(before, Header(game));

        // Sums up the header as its visibility and the names of its plus buttons. With coins alone
        // on offer this gives (true, "Add coins"), so a button lost or gained under the notice
        // shows up in the comparison.
        static (bool, string) Header(TestGame game) => (
            GlobalUI.I.Header.IsVisible,
            string.Join(' ', game.Controls.Select(control => control.Name).Where(name => name.StartsWith("Add "))));
    }

    [Fact]
    public void Under_a_popup_the_HUD_stays_and_the_header_offers_no_lives_that_nothing_would_answer()
    {
        using var game = Start();
        game.BeginStage();
        // No hints are in stock, so the tap opens the popup that sells them.
        game.Tap("HintBooster");
        game.Until(() => game.Find<InGameBoosterBuyPopup>() is { IsPlaying: false });
        // With a life missing, the absent button is due to the stage and not to full lives. The
        // same loss makes the button appear at home at the end.
        HeartService.I.RemoveHeart(1);
        game.Run(1f);

        Assert.True(GlobalUI.I.Header.IsVisible);
        Assert.DoesNotContain(game.Controls, control => control.Name == "Add lives");
        Assert.Equal(1, game.Find<TopBar>()!.RectTransform.GroupAlpha);

        game.Tap("Close");
        game.Tap("Settings");
        game.Tap("Home");
        game.Tap("Leave");
        game.WaitForExit(Home);
        game.Reach("Add lives");
    }

    [Fact]
    public void The_header_shades_the_top_bar_of_a_stage_while_it_shows_there_and_nowhere_else()
    {
        using var game = Start();
        game.BeginStage();
        Assert.False(IsShaded);

        game.Tap("HintBooster");
        game.Until(() => game.Find<InGameBoosterBuyPopup>() is { IsPlaying: false });
        Assert.True(IsShaded);

        game.Tap("Close");
        game.Run(1f);
        Assert.False(IsShaded);

        game.Tap("Settings");
        game.Tap("Home");
        game.Tap("Leave");
        game.WaitForExit(Home);
        // Waits until the header is up at home, as an absent shade would prove nothing before
        // that.
        game.Reach("Add lives");
        Assert.False(IsShaded);
    }

    /// <summary>
    /// The shade is known only by the name of its object, and it may exist while switched off, so
    /// only an active one counts.
    /// </summary>
    private static bool IsShaded => GlobalUI.I.Owner.GetInChildren<Image>()
        .Any(image => image.Owner.Name == nameof(Kit.DimmerShade) && image.Owner.IsActive);
}
