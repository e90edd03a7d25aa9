/*
 * Fills in the texts by their keys and the request id from Privacy, then lets the base Init set up
 * the events, among them the button that opens the mail draft.
 */
using Velmora.Engine.UI;

namespace Shared.UI.Privacy;

/// <summary>Shows the player's id and drafts the mail that asks for their data to be deleted.</summary>
public sealed partial class AccountDeletePopup : PrivacyPopup
{
    private Label _title = null!;
    private Label _desc = null!;
    private Label _playerIdText = null!;
    private Button _requestBtn = null!;
    private Label _backBtnText = null!;

    public override void Init()
    {
        _title.Text = GetText("account_delete_pop_title");
        _desc.Text = GetText("account_delete_pop_desc");
        _backBtnText.Text = GetText("account_delete_pop_back_btn");
        _playerIdText.Text = $"PlayerID\n{Privacy.GetAccountDataDeletionRequestID()}";
        base.Init();
    }

    protected override void SetEvent()
    {
        base.SetEvent();
        // The throttle keeps a quick double click from opening two drafts, and the popup stays
        // open afterwards.
        _requestBtn.SubscribeAsBtn(Privacy.OpenDeleteAllMyDataMailer).AddTo(this);
    }
}
