using Shared.Database;
using Shared.MVVM;
using Shared.Service.Foundation;
using Velmora.Platform.Review;

namespace Shared.Service.Review;

/// <summary>Asks the player for a review, once for each version of the game.</summary>
public sealed class ReviewService : Singleton<ReviewService>
{
    public bool ShouldShowReview() =>
        ParameterService.I.GetBool("can_review_Android") && DBModel.I.Player.PlayerInfo.Value.EnableReview;

    public async Task ShowReviewPopup()
    {
        if (ShouldShowReview())
        {
            SetEnabledReview(false);
            await ShowNativeReviewPopup();
        }
    }

    public void SetEnabledReview(bool isEnabled)
    {
        var table = DBModel.I.Player.PlayerInfo;
        table.Value.EnableReview = isEnabled;
        table.SaveAll();
    }

    public void SetEnabledFirstReview(bool isEnabled) => SetEnabledReview(isEnabled);

    public Task ShowNativeReviewPopup() => ShowAndroidReview();

    /// <summary>Runs the store's review flow, or ends silently when the store refuses one.</summary>
    public async Task ShowAndroidReview()
    {
        var flow = Runtime.Current.Get<IReviewFlow>();
        if (await flow.Request() is { } ticket)
        {
            await flow.Launch(ticket);
        }
    }
}
