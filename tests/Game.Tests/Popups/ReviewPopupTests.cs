/*
 * Taps through the review prompt in an empty scene and checks where each rating leads. Start sets
 * the thresholds both tests rest on: 4 stars for the store, 2 for feedback, so 3 leads to neither.
 * One test opens the popup directly with a counting callback, the other awaits the task of
 * ReviewService.
 */
using Shared.Service.Review;
using Shared.UI;
using Shared.UI.Popups;
using Shared.UI.Review;

namespace Velmora.Game.Tests.Popups;

public sealed class ReviewPopupTests
{
    [Theory]
    [InlineData(4, 1)]
    [InlineData(3, 0)]
    public void Only_the_first_rating_counts_and_only_a_high_one_leads_to_the_store(int stars, int storeReviews)
    {
        using var game = Start();
        var reviews = 0;
        var popup = GlobalUI.I.Popup.Open<ReviewPopup>(opened => opened.Init(() => Task.FromResult(reviews++)));

        // It stays in front of a popup that opens after it.
        CommonPopup.ShowNotice("Title", "Text", "OK");
        game.Tap($"Star {stars}");
        game.Tap("Later");
        // A rating of 1 is within the feedback threshold, so if this second one counted, a
        // feedback popup would turn up below.
        game.Tap("Star 1");
        game.Await(popup.WaitUntilHide());

        Assert.Equal(storeReviews, reviews);
        Assert.Null(game.Find<FeedbackRequestPopup>());
    }

    [Theory]
    [InlineData("Send feedback", 1)]
    [InlineData("Not now", 0)]
    public void A_low_rating_asks_for_feedback_and_the_prompt_ends_with_the_answer(string answer, int mails)
    {
        using var game = Start();
        ReviewService.I.SetEnabledReview(true);
        var prompt = ReviewService.I.ShowReviewPopup();

        game.Tap("Star 2");
        game.Reach(answer);
        // The answer button is up by now, so the rating popup must be gone while the prompt's task
        // still waits.
        Assert.False(prompt.IsCompleted || game.Shows("Later"));
        game.Tap(answer);
        game.Await(prompt);

        Assert.Equal(mails, game.Launcher.Targets.Count(target => target.StartsWith("mailto:")));
        Assert.False(GlobalUI.I.Popup.HasPopup);
    }

    private static TestGame Start() => TestGame.Start(scene: TestGame.EmptyScene, parameters:
    [
        ("can_review_Android", 1),
        ("use_custom_review_popup", 1),
        ("review_show_native_review_popup_star_count", 4),
        ("review_show_feedback_popup_star_count", 2),
    ]);
}
