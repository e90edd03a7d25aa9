using Shared.Database;
using Shared.MVVM;
using Shared.Service.Foundation;
using Shared.UI;
using Shared.UI.Review;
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
            var usesStars = ParameterService.I.GetBool("use_custom_review_popup");
            await (usesStars ? ShowCustomReviewPopup() : ShowNativeReviewPopup());
        }
    }

    public void SetEnabledReview(bool isEnabled)
    {
        var table = DBModel.I.Player.PlayerInfo;
        table.Value.EnableReview = isEnabled;
        table.SaveAll();
    }

    public void SetEnabledFirstReview(bool isEnabled) => SetEnabledReview(isEnabled);

    /// <summary>Opens the game's own star popup, and ends when that has hidden.</summary>
    public Task ShowCustomReviewPopup() =>
        GlobalUI.I.Popup.Open<ReviewPopup>(popup => popup.Init(ShowNativeReviewPopup)).WaitUntilHide();

    public Task ShowNativeReviewPopup() => ShowAndroidReview();

    /// <summary>Runs the store's review flow, or ends silently when the store refuses one or does not answer.</summary>
    public async Task ShowAndroidReview()
    {
        var flow = Runtime.Current.Get<IReviewFlow>();
        var request = flow.Request();
        if (await ServiceWait.ForAnswer("review flow", request, Runtime.Current.Lifetime)
            && request is { IsCompletedSuccessfully: true, Result: { } ticket })
        {
            // The flow itself waits for the player, so it has no time-out.
            await flow.Launch(ticket);
        }
    }
}
