/*
 * Runs the privacy menu: Init decides which buttons are visible, SetEvent wires them, and Show
 * reports the opening to analytics. Two buttons open web addresses, others open further popups on
 * the privacy stack, and the rest start a mail or copy the player's id.
 */
using Shared.Config;
using Shared.Service.Analytics;
using Shared.UI.Popups;
using Velmora.Engine.UI;

namespace Shared.UI.Privacy;

/// <summary>The menu of the policy pages, and of the choices that the player's region calls for.</summary>
public sealed partial class PrivacySettingPopup : PrivacyPopup
{
    private const string CopyCaption = "Copy my player ID";
    private const string CopiedCaption = "Copied!";
    private const float CopiedSeconds = 1.5f;

    private Button _privacyPolicyBtn = null!;
    private Button _termsBtn = null!;
    private Button _accountDeleteBtn = null!;
    private Button _doNotSellBtn = null!;
    private Button _ageVerifyBtn = null!;
    private Button _contactUsBtn = null!;
    private Button _copyBtn = null!;

    public override void Init()
    {
        // Only these four buttons depend on the privacy service; terms, policy and copying have no
        // switch here.
        _accountDeleteBtn.SetActive(Privacy.IsShowAccountDelete);
        _doNotSellBtn.SetActive(Privacy.IsShowDoNotSell);
        _ageVerifyBtn.SetActive(Privacy.IsShowAgeVerifyOptout);
        _contactUsBtn.SetActive(Privacy.IsShowContactUs);
        base.Init();
    }

    public override void Show()
    {
        base.Show();
        AnalyticsService.I.SendEvent(AnalyticsEventNameUtil.Misc.OpenPrivacyPopup);
    }

    /// <summary>Puts the player's id on the clipboard.</summary>
    public void CopyIdfa()
    {
        Runtime.Current.Options.Clipboard.Text = Privacy.GetAccountDataDeletionRequestID();

        var caption = _copyBtn.As<Label>();
        caption.Text = CopiedCaption;
        // A second click must drop the pending reset, or it would come too early: after clicks at
        // 0 and 1 seconds the caption would change back at 1.5 instead of 2.5.
        caption.KillTweens();
        Tween.After(caption, CopiedSeconds, () => caption.Text = CopyCaption);
    }

    protected override void SetEvent()
    {
        base.SetEvent();
        OpenOnClick(_termsBtn, GlobalWord.TermsURL);
        OpenOnClick(_privacyPolicyBtn, GlobalWord.PrivacyPolicyURL);
        OpenOnClick<AccountDeletePopup>(_accountDeleteBtn);
        OpenOnClick<DoNotSellPopup>(_doNotSellBtn);
        _ageVerifyBtn.SubscribeAsBtn(() => GlobalUI.I.PrivacySetting.Open<AgeVerificationPopup>(age => age.InitLeavable()))
            .AddTo(this);
        _contactUsBtn.SubscribeAsBtn(Privacy.OpenContactUsMailer).AddTo(this);
        _copyBtn.SubscribeAsBtn(CopyIdfa).AddTo(this);
    }

    /// <summary>
    /// Differs from the inherited overload, which takes an address: this one opens a popup on the
    /// privacy stack, not on the general one.
    /// </summary>
    private void OpenOnClick<T>(Button button)
        where T : BasePopup => button.SubscribeAsBtn(() => GlobalUI.I.PrivacySetting.Open<T>()).AddTo(this);
}
