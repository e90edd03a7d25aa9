/*
 * Plays the screens that take the place of the store, the ads, the consent form and the review
 * dialog, and checks what the game is told when the player answers. The tests start a request, let
 * the screen appear, tap a button by its text and then look at the callback, the stored status or
 * the absence of the screen.
 */
using Shared.Service.Ad;
using Shared.Service.Review;
using Velmora.Engine.UI;
using Velmora.Game.Tests.Purchase;
using Velmora.Platform.Consent;
using Velmora.Platform.Screens;

namespace Velmora.Game.Tests.Platform;

public sealed class StandInScreenTests
{
    [Theory]
    [InlineData("Buy", PurchaseRun.Success)]
    [InlineData("Cancel", 0)]
    public void The_purchase_sheet_says_what_it_is_and_takes_the_players_answer(string button, int answer)
    {
        using var run = new PurchaseRun();
        run.Start(PurchaseRun.Coins);
        run.Run(0.5f);
        Assert.True(run.Shows("Test purchase: no money is charged") && run.Shows("0.99 USD"));

        run.Tap(button);
        // Gives the purchase time to run to its end, so that the answer has arrived and the sheet
        // is gone when both are checked.
        run.Run(4f);

        Assert.Equal([answer], run.Answers);
        Assert.Null(run.Runtime.Scenes.Find<StandInScreen>());
    }

    [Fact]
    public void A_quick_tap_on_the_purchase_sheet_as_it_springs_in_buys_nothing()
    {
        using var run = new PurchaseRun();
        run.Start(PurchaseRun.Coins);
        run.Run(0.1f);
        // Clicks the button's place at once, 0.1 seconds into the animation, when the sheet must
        // not yet listen. The later Tap shows that the same button does work and that the early
        // click left no answer behind.
        run.Click(run.Runtime.Scenes.FindAll<Label>().Single(label => label.Text == "Buy").RectTransform.ScreenRect.Center);
        run.Run(4f);
        Assert.Empty(run.Answers);

        run.Tap("Buy");
        run.Run(4f);
        Assert.Equal([PurchaseRun.Success], run.Answers);
    }

    /// <summary>
    /// The countdown is set to 1 second: leaving after 0.5 calls the failure callback, leaving
    /// after 1.5 the success one, whichever button is used.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "Close ad", false)]
    [InlineData(1.5f, "Close ad", true)]
    [InlineData(1.5f, "Collect", true)]
    public void The_test_ad_pays_when_it_is_left_after_its_countdown(float watched, string button, bool pays)
    {
        using var run = new TestDatabase();
        run.Outcomes.Ads.RewardedSeconds = 1f;
        AdService.I.InitSdk();
        run.Until(AdService.I.IsRewardReady);
        List<bool> answers = [];

        AdService.I.ShowRewardVideoAd(RewardVideoAdType.None, () => answers.Add(true), () => answers.Add(false), default);
        run.Run(watched);
        // Following the ad's link must neither end the ad nor cost the reward; it only logs the
        // click checked below.
        run.Tap("Learn more");
        run.Tap(button);

        Assert.Equal([pays], answers);
        Assert.Contains(run.Events("ads"), e => e.Name == "ad_clicked");
    }

    [Theory]
    [InlineData("Consent", ConsentStatus.Obtained)]
    [InlineData("Decline", ConsentStatus.Required)]
    public void The_consent_form_remembers_its_answer(string button, ConsentStatus status)
    {
        using var run = new TestRuntime();
        var form = run.Runtime.Get<IConsentForm>();
        run.Await(form.Update(isUnderAgeOfConsent: false));

        var shown = form.ShowIfRequired();
        run.Run(0.5f);
        run.Tap(button);
        run.Await(shown);
        // The status is read after a restart, so it must come from the save and not from memory.
        // Declining leaves it at Required.
        run.Restart();

        Assert.Equal(status, run.Runtime.Get<IConsentForm>().Status);
    }

    [Fact]
    public void The_review_dialog_and_the_ad_status_page_can_be_left()
    {
        using var run = new TestRuntime();
        var review = ReviewService.I.ShowNativeReviewPopup();
        run.Run(0.5f);
        run.Tap("Star 4");
        run.Tap("Submit");
        run.Await(review);

        run.Ads.ShowDebugger();
        run.Run(0.5f);
        run.Tap("Done");
        run.Run(0.5f);

        Assert.Null(run.Runtime.Scenes.Find<StandInScreen>());
    }
}
