/*
 * Offers Retry and Home after a lost game and reports the tap through two observables, leaving the
 * action to the subscriber. Init works on a popup that the template has built: it sets the
 * description and the close button, then calls the base Init.
 */
using Shared.Config;
using Shared.Service.Foundation;
using Shared.UI.Popups;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace ProjectName.InGame.StageFail;

/// <summary>Follows a declined revive, and asks whether to retry or go home.</summary>
public sealed class InGameOverPopup : BasePopup
{
    private Button _resetBtn = null!;
    private Button _homeBtn = null!;
    private Label _desc = null!;

    public Observable<Unit> OnResetBtn => _resetBtn.OnClick;

    public Observable<Unit> OnHomeBtn => _homeBtn.OnClick;

    public void Init(bool isShowCloseBtn)
    {
        _desc.Text = WordService.I.GetWord("ingame_over_popup_desc");
        // The flag governs the close button alone; Retry and Home stay visible either way.
        _closeBtn?.SetActive(isShowCloseBtn);
        Init();
    }

    [Template($"{ResourcesData.PopupPath}/{nameof(InGameOverPopup)}")]
    private static InGameOverPopup Build() => Kit.Popup<InGameOverPopup>("Game Over", popup => Kit.Column(
        popup._closeBtn = Kit.CloseButton(),
        HeartPicture.Build("Item/heart_broken"),
        popup._desc = Kit.Paragraph(),
        Kit.Row(
            popup._homeBtn = Kit.Button("Home", Tone.Neutral),
            popup._resetBtn = Kit.Button("Retry", Tone.Go))),
        Tone.Heart);
}
