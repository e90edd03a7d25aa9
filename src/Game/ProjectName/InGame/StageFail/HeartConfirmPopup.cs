/*
 * Asks the player to confirm leaving a level, with or without the offer of a retry. Init picks the
 * set of buttons to show and then calls the base Init. The observables pass the taps on, and
 * acting on them is left to the subscriber.
 */
using Shared.Config;
using Shared.UI.Popups;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace ProjectName.InGame.StageFail;

/// <summary>Warns that leaving the stage costs a life.</summary>
public sealed class HeartConfirmPopup : BasePopup
{
    private Widget _resetBtnRoot = null!;
    private Button _homeTextLinkBtn = null!;
    private Button _resetBtn = null!;
    private Button _homeBtn = null!;

    public Observable<Unit> OnClickResetBtn => _resetBtn.OnClick;

    /// <summary>
    /// Merges the two ways home, so a subscriber needn't know which layout is showing.
    /// </summary>
    public Observable<Unit> OnClickHomeBtn => _homeBtn.OnClick.Merge(_homeTextLinkBtn.OnClick);

    public void Init(bool isShowResetBtn)
    {
        // True shows Retry with the Home link below it, false the Leave button by itself.
        _resetBtnRoot.SetActive(isShowResetBtn);
        _homeBtn.SetActive(!isShowResetBtn);
        Init();
    }

    [Template($"{ResourcesData.PopupPath}/{nameof(HeartConfirmPopup)}")]
    private static HeartConfirmPopup Build() => Kit.Popup<HeartConfirmPopup>("LOSE A LIFE", popup => Kit.Column(
        popup._closeBtn = Kit.CloseButton(),
        HeartPicture.Build("Item/heart_broken", HeartPicture.Count().Do(count => count.Text = "-1")),
        Kit.Paragraph("Leaving this level costs a life."),
        popup._resetBtnRoot = Kit.Column(
            popup._resetBtn = Kit.Button("Retry", Tone.Go),
            popup._homeTextLinkBtn = Kit.Link("Home", Palette.SoftInk)).Spaced(8),
        popup._homeBtn = Kit.Button("Leave", Tone.Heart)),
        Tone.Heart);
}
