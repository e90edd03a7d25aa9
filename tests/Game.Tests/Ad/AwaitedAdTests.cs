/*
 * Checks what a screen does while a rewarded ad it asked for is pending: input is held, a notice
 * follows if no ad comes, and the screen then works as before. Open brings the game to one of
 * several screens and hands back how to ask for the ad, the name of another control there, and a
 * test of whether that control took effect. The ads are scripted as NeverShows, so each request
 * stays pending for a while and then fails. The other tests cover a screen that goes away
 * meanwhile and offers that must stop sliding.
 */
using ProjectName.Home.Panels;
using ProjectName.InGame.Boosters;
using ProjectName.InGame.StageClear;
using ProjectName.InGame.StageFail;
using Shared.OutGame.Shop.Scroll;
using Shared.OutGame.Shop.SlideBox;
using Shared.Service.OutGame;
using Shared.UI;
using Shared.UI.Options;
using Shared.UI.Popups;
using Velmora.Engine.UI;
using Velmora.Platform.Ads;
using Velmora3DEngine.Core;
using static Velmora.Game.Tests.InGame.SmallStage;

namespace Velmora.Game.Tests.Ad;

public sealed class AwaitedAdTests
{
    private const string NoVideo = "No video is available right now. Please try again later.";

    /// <summary>
    /// ShopGear and ShopTabs share one setup in Open and differ only in the control tapped beside
    /// the ad.
    /// </summary>
    public enum Asker
    {
        FailPopup,
        ClearPopup,
        BoosterPopup,
        MoreLives,
        ShopGear,
        ShopTabs,
    }

    [Theory]
    [InlineData(Asker.FailPopup)]
    [InlineData(Asker.ClearPopup)]
    [InlineData(Asker.BoosterPopup)]
    [InlineData(Asker.MoreLives)]
    [InlineData(Asker.ShopGear)]
    [InlineData(Asker.ShopTabs)]
    public void A_screen_holds_still_while_its_ad_is_awaited_and_is_as_it_was_when_none_comes(Asker asker)
    {
        using var game = Open(asker, out var tapAd, out var other, out var isOtherTaken);
        // The place is found before the ad is requested, so that the later click lands there
        // whatever covers the control by then.
        var otherPlace = game.Reach(other);
        // May be null where the asker is a panel; the later check then expects no popup again.
        var popup = GlobalUI.I.Popup.Top;
        tapAd(game);
        game.Click(otherPlace);
        game.Run(1);
        Assert.False(isOtherTaken());
        Assert.True(GlobalUI.I.Loading.IsShow);

        game.Until(() => game.Shows(NoVideo));
        Assert.False(GlobalUI.I.Loading.IsShow || isOtherTaken());
        Assert.IsType<CommonPopup>(GlobalUI.I.Popup.Top);
        game.Tap("OK");
        game.Run(1);
        Assert.Same(popup, GlobalUI.I.Popup.Top);
        Assert.False(popup?.IsHiding ?? false);

        // The same control must work now, which shows that the earlier click was held back and the
        // control was not simply dead.
        game.Tap(other);
        game.Run(0.5f);
        Assert.True(isOtherTaken());
    }

    [Fact]
    public void An_ad_whose_screen_went_meanwhile_holds_nothing_and_its_answer_says_nothing()
    {
        using var game = Start(coins: BoosterPrice, ads: AdOutcome.NeverShows);
        game.Tap("HintBooster");
        game.Tap("Free");
        // Failing the stage while the ad is pending takes the booster popup away and brings up the
        // one with "Get+1".
        game.Puzzle.State.ChangeState(GameStateType.Fail);
        game.Reach("Get+1");
        Assert.False(GlobalUI.I.Loading.IsShow);
        Assert.Null(game.Find<InGameBoosterBuyPopup>());

        game.Run(15);
        Assert.False(game.Shows(NoVideo));
        // Neither a hint granted nor coins spent: the late answer must not act for a popup that is
        // gone.
        Assert.Equal((0, BoosterPrice), (Hints, Coins));
        Assert.IsType<InGameConfirmOverPopup>(GlobalUI.I.Popup.Top);
    }

    [Fact]
    public void The_offers_of_a_fail_popup_that_waits_for_its_ad_stand_still()
    {
        using var game = Start(HomeLevel + 1, ads: AdOutcome.NeverShows);
        game.LoseAllHearts();
        game.Reach("Get+1");
        var offers = game.Find<ShopSlideBoxVM>()!.Owner.GetInChildren<ShopSlideBoxContentView>().ToList();
        game.Tap("Get+1");
        // Read after the tap, since the offers may slide until the ad is requested.
        var shown = Centre(offers);

        game.Until(() => game.Shows(NoVideo));
        Assert.Equal(shown, Centre(offers));
        game.Tap("OK");
        // Sliding on afterwards shows that the offers were held and not merely slow.
        game.Run(6);
        Assert.NotEqual(shown, Centre(offers));
    }

    /// <summary>
    /// Gives -1 while no offer lies at exactly 0, as in the middle of a slide.
    /// </summary>
    private static int Centre(List<ShopSlideBoxContentView> offers) =>
        offers.FindIndex(offer => offer.RectTransform.AnchoredPosition.X == 0);

    /// <summary>
    /// The caller owns the returned game and must dispose it. The delegates run later, so
    /// isOtherTaken reads the state at the time of each check.
    /// </summary>
    private static TestGame Open(
        Asker asker, out Action<TestGame> tapAd, out string other, out Func<bool> isOtherTaken)
    {
        TestGame game;
        switch (asker)
        {
            case Asker.FailPopup:
                game = Start(coins: ReviveCost, ads: AdOutcome.NeverShows);
                game.LoseAllHearts();
                (tapAd, other) = (run => run.Tap("Get+1"), "Get+3");
                isOtherTaken = () => game.State == GameStateType.Playing;
                break;
            case Asker.ClearPopup:
                game = Start(ads: AdOutcome.NeverShows);
                game.ClearStage();
                (tapAd, other) = (run => run.Tap("x1.5"), "Next");
                // True both when the popup is gone and when it is still there but hiding.
                isOtherTaken = () => game.Find<InGameClearPopup>() is not { IsHiding: false };
                break;
            case Asker.BoosterPopup:
                game = Start(coins: BoosterPrice, ads: AdOutcome.NeverShows);
                game.Tap("HintBooster");
                (tapAd, other) = (run => run.Tap("Free"), "Get");
                // The game starts with exactly the price, so a purchase leaves 0.
                isOtherTaken = () => Coins == 0;
                break;
            case Asker.MoreLives:
                game = StartAtHome();
                HeartService.I.RemoveHeart(1);
                game.Tap("Add lives");
                // Kept now, because the notice will later be the top popup and the check must
                // still look at this one.
                var popup = GlobalUI.I.Popup.Top!;
                (tapAd, other) = (run => run.Tap("Free"), "Close");
                isOtherTaken = () => popup.IsHiding;
                break;
            default:
                game = StartAtHome();
                game.OpenPanel(PanelType.Shop);
                tapAd = run => run.Tap(run.Find<ShopScrollView>()!.AdCoinCell!.Owner.GetInChildren<Button>().Single());
                other = asker == Asker.ShopGear ? "Settings" : "Home tab";
                var shopTab = game.Find<PanelFooterView>()!.Owner.GetInChildren<Toggle>()
                    .Single(toggle => toggle.Owner.Name == "Shop tab");
                // Serves both shop rows: the gear opens the settings, while the home tab switches
                // the shop tab off.
                isOtherTaken = () => game.Find<SettingPopup>() is not null || !shopTab.IsOn;
                break;
        }

        return game;
    }

    private static TestGame StartAtHome() =>
        TestGame.StartAtHome(arrange: game => game.Outcomes.Ads.Outcome = AdOutcome.NeverShows);
}
