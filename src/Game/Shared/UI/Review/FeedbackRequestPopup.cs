/*
 * Fills the feedback request with texts looked up by key and starts a mail when the player agrees.
 * ReviewPopup opens it after a low rating and waits until it is hidden, so OpenMailer has to hide
 * it once the mailer is started, or that wait would go on.
 */
using Shared.Service.Foundation;
using Shared.Service.Privacy;
using Shared.UI.Popups;
using Velmora.Engine.UI;

namespace Shared.UI.Review;

/// <summary>Asks a player who gave few stars to write what could be better.</summary>
public sealed partial class FeedbackRequestPopup : BasePopup
{
    private Label _title = null!;
    private Label _desc = null!;
    private Button _sendFeedbackBtn = null!;
    private Label _sendFeedbackText = null!;
    private Label _laterBtnText = null!;

    public override void Init()
    {
        base.Init();
        _title.Text = WordService.I.GetWord("feedback_request_popup_title");
        _desc.Text = WordService.I.GetWord("feedback_request_popup_desc");
        _sendFeedbackText.Text = WordService.I.GetWord("feedback_request_popup_ok_btn");
        _laterBtnText.Text = WordService.I.GetWord("feedback_request_popup_no_btn");
    }

    public void OpenMailer()
    {
        GDPRService.I.OpenFeedbackMailer();
        Hide();
    }

    protected override void SetEvent()
    {
        base.SetEvent();
        // Clicks that arrive while IsPlaying is true are dropped, not kept for later.
        _sendFeedbackBtn.OnClick.Where(_ => !IsPlaying).Subscribe(_ => OpenMailer()).AddTo(this);
    }
}
