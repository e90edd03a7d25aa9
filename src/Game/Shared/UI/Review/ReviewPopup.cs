/*
 * Shows a row of stars, takes the first rating and picks what follows from two thresholds read in
 * Init. A click on a star runs OnClickStar, which lights the stars, reports the rating, waits
 * briefly and then hides the popup, starts the native review or hands over to
 * FeedbackRequestPopup.
 */
using Shared.Service.Analytics;
using Shared.Service.Foundation;
using Shared.UI.Popups;
using Velmora.Engine.UI;

namespace Shared.UI.Review;

/// <summary>Takes one star rating. A high one leads to the store's review, a low one to a feedback request.</summary>
public sealed partial class ReviewPopup : BasePopup
{
    private const float StarRateCloseDelay = 0.5f;

    private Label _title = null!;
    private Label _desc = null!;
    private Label _laterBtnText = null!;
    private Image[] _stars = null!;
    private Func<Task> _showNativeReviewPopup = null!;
    private IDisposable? _showAlwaysOnTopEvent;
    private int _showNativeReviewPopupStarCount;
    private int _showFeedbackRequestPopupStarCount;
    private bool _hasRated;

    public void Init(Func<Task> showNativeReviewPopup)
    {
        _showNativeReviewPopup = showNativeReviewPopup;
        _title.Text = WordService.I.GetWord("review_popup_title");
        _desc.Text = WordService.I.GetWord("review_popup_desc");
        _laterBtnText.Text = WordService.I.GetWord("review_popup_btn");
        _showNativeReviewPopupStarCount = ParameterService.I.GetInt("review_show_native_review_popup_star_count");
        _showFeedbackRequestPopupStarCount = ParameterService.I.GetInt("review_show_feedback_popup_star_count");
        SetStar(ParameterService.I.GetInt("review_default_star_count"));
        Init();
    }

    /// <summary>
    /// A count of 3 lights indexes 0 to 2; zero or less lights none, and more than five lights all.
    /// </summary>
    public void SetStar(int count)
    {
        foreach (var (index, star) in _stars.Index())
        {
            star.Sprite = index < count ? ActiveStar : InactiveStar;
        }
    }

    public async Task OnClickStar(int starCount)
    {
        if (_hasRated)
        {
            return;
        }

        // Set before the wait, so that further clicks during the delay neither send a second
        // rating nor close the popup.
        _hasRated = true;
        SetStar(starCount);
        AnalyticsService.I.SendEvent(AnalyticsEventNameUtil.Misc.RateApp(starCount));
        await Wait.Seconds(StarRateCloseDelay, Lifetime);

        // With thresholds of 4 and 2, ratings 4 and 5 go to the native review, 3 just closes, and
        // 1 and 2 lead to the feedback request. This test comes first, so it wins if the
        // thresholds overlap.
        if (starCount >= _showNativeReviewPopupStarCount)
        {
            Hide();
            await _showNativeReviewPopup();
        }
        else if (starCount > _showFeedbackRequestPopupStarCount)
        {
            Hide();
        }
        else
        {
            await HandOverToFeedbackRequest();
        }
    }

    protected override void SetEvent()
    {
        foreach (var (index, star) in _stars.Index())
        {
            star.As<Button>().OnClick.Subscribe(_ => OnClickStar(index + 1).Forget()).AddTo(this);
        }

        // The close button is wired here, as this override does not call the base method.
        _closeBtn!.OnClick.Where(_ => !_hasRated).Subscribe(_ => Close()).AddTo(this);
        _showAlwaysOnTopEvent =
            GlobalUI.I.Popup.OnChangeTopPopup.Subscribe(_ => Owner.SiblingIndex = int.MaxValue).AddTo(this);
    }

    /// <summary>The popup stays, unseen, so that whoever waits for it waits for the request too.</summary>
    private async Task HandOverToFeedbackRequest()
    {
        // Ended before the next popup opens, since this subscription would otherwise lift the
        // unseen popup above the feedback request.
        _showAlwaysOnTopEvent?.Dispose();
        var group = this.As<CanvasGroup>();
        (group.Alpha, group.Interactable, group.BlocksPointer) = (0f, false, false);

        await GlobalUI.I.Popup.Open<FeedbackRequestPopup>().WaitUntilHide(Lifetime);
        Owner.Destroy();
    }
}
