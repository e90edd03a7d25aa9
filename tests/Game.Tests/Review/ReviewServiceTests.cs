/*
 * Runs ShowReviewPopup under three mixes of parameter and store state, then closes the flow and
 * restarts to read the stored EnableReview flag; the prompt stays pending while the store's review
 * is open and is complete where none opened.
 */
using Shared.Database;
using Shared.Service.Review;
using Velmora.Platform;
using Velmora.Platform.Review;

namespace Velmora.Game.Tests.Review;

public sealed class ReviewServiceTests
{
    [Theory]
    [InlineData(true, ServiceStatus.Available, true)]
    [InlineData(true, ServiceStatus.Failing, false)]
    [InlineData(false, ServiceStatus.Available, false)]
    public void The_stores_review_is_offered_once_and_only_where_it_is_allowed(
        bool isAllowed, ServiceStatus store, bool opens)
    {
        using var run = new TestDatabase();
        run.SetParameter("can_review_Android", isAllowed);
        run.SetParameter("use_custom_review_popup", false);
        run.Outcomes.Review = store;
        ReviewService.I.SetEnabledReview(true);
        var flow = run.Runtime.Get<LocalReviewFlow>();

        var prompt = ReviewService.I.ShowReviewPopup();
        run.Step(5);
        Assert.Equal((opens, !opens), (flow.IsOpen.CurrentValue, prompt.IsCompleted));

        flow.Close();
        run.Await(prompt);
        run.Restart();
        // A failing store uses up the offer as well: the flag turns false in both allowed cases
        // and stays true where the parameter forbids the review.
        Assert.Equal(!isAllowed, DBModel.I.Player.PlayerInfo.Value.EnableReview);
    }
}
