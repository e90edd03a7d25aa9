/*
 * Shows the do-not-sell choice of Privacy as a switch of the opposite sense, where on means
 * sharing. Init sets the switch from the stored choice, a change is written back at once, and the
 * close button is judged anew after both.
 */
using Velmora.Engine.UI;

namespace Shared.UI.Privacy;

/// <summary>The switch that shares the player's data. It cannot be closed while the choice forbids playing.</summary>
public sealed partial class DoNotSellPopup : PrivacyPopup
{
    private Label _title = null!;
    private Label _desc = null!;
    private Toggle _toggle = null!;
    private Label _toggleText = null!;
    private Label _closeBtnText = null!;

    public override void Init()
    {
        _title.Text = GetText("do_not_sell_popup_title");
        _desc.Text = GetText("do_not_sell_popup_desc");
        _toggleText.Text = GetText("do_not_sell_popup_toggle");
        _closeBtnText.Text = GetText("do_not_sell_popup_btn");
        _toggle.IsOn = !Privacy.IsDoNotSell;
        RefreshCloseBtn();
        base.Init();
    }

    public void OnChangeToggle(bool isOn)
    {
        Privacy.SetIsDoNotSellOrShare(notSell: !isOn);
        // Comes after the storing, so that the button is judged by the new choice.
        RefreshCloseBtn();
    }

    protected override void SetEvent()
    {
        base.SetEvent();
        // Skip(1) drops the first value that reaches this subscription, so only later ones are
        // stored.
        _toggle.OnValueChanged.Skip(1).Subscribe(OnChangeToggle).AddTo(this);
    }

    private void RefreshCloseBtn() => _closeBtn!.Interactable = !Privacy.IsPlayDisableByShareMyData();
}
