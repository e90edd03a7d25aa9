using System.Globalization;
using Velmora.Engine.UI;

namespace Shared.UI.Privacy;

/// <summary>
/// Asks for the player's age. At the start it closes only once one is stored that is old enough; opened from the
/// privacy settings it may also be left, and then stores nothing.
/// </summary>
public sealed partial class AgeVerificationPopup : PrivacyPopup
{
    private Label _title = null!;
    private Label _desc = null!;
    private TextField _input = null!;
    private Label _warning = null!;
    private Label _closeBtnText = null!;
    private Button _leaveBtn = null!;
    private bool _isLeavable;

    /// <summary>Whatever is no number counts as no age.</summary>
    private int EnteredAge => int.TryParse(_input.Text, CultureInfo.InvariantCulture, out var age) ? age : 0;

    public override void Init()
    {
        _title.Text = GetText("age_verify_popup_title");
        _desc.Text = GetText("age_verify_popup_desc");
        _warning.Text = GetText("age_verify_popup_warning");
        _closeBtnText.Text = GetText("age_verify_popup_btn");

        var age = Privacy.CurrentAge;
        _input.Text = age > 0 ? $"{age}" : "";
        _closeBtn!.Interactable = Privacy.IsValidateAge(age);
        ShowWarning(age > 0 && !Privacy.IsValidateAge(age));
        _leaveBtn.SetActive(_isLeavable);
        base.Init();
    }

    /// <summary>For the privacy settings: the age is stored only when OK takes it, and the popup can be left.</summary>
    public void InitLeavable()
    {
        _isLeavable = true;
        Init();
    }

    public void SetAge()
    {
        var isValid = _isLeavable ? EnteredAge > 0 && Privacy.IsValidateAge(EnteredAge) : Privacy.SetAge(EnteredAge);
        _closeBtn!.Interactable = isValid;
        ShowWarning(!isValid);
    }

    protected override void SetEvent()
    {
        if (_isLeavable)
        {
            // Before the base's closing, so that OK stores the age that it shows as accepted.
            _closeBtn!.OnClick.Where(_ => !IsPlaying).Subscribe(_ => Privacy.SetAge(EnteredAge)).AddTo(this);
            _leaveBtn.OnClick.Subscribe(_ => Close()).AddTo(this);
        }

        base.SetEvent();
        _input.OnEndEdit.Subscribe(_ => SetAge()).AddTo(this);

        // Pressing the button ends the edit and stores the age, so it may light up while the player still types.
        _input.OnValueChanged
            .Subscribe(_ => _closeBtn!.Interactable = EnteredAge > 0 && Privacy.IsValidateAge(EnteredAge))
            .AddTo(this);
    }

    // The warning keeps its room, or the button would move away under the pointer.
    private void ShowWarning(bool isShown) => _warning.Alpha = isShown ? 1f : 0f;
}
