using System.Globalization;
using Velmora.Engine.UI;

namespace Shared.UI.Privacy;

/// <summary>Asks for the player's age, and closes only once one is stored that is old enough.</summary>
public sealed partial class AgeVerificationPopup : PrivacyPopup
{
    private Label _title = null!;
    private Label _desc = null!;
    private TextField _input = null!;
    private Label _warning = null!;
    private Label _closeBtnText = null!;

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
        base.Init();
    }

    public void SetAge()
    {
        var isValid = Privacy.SetAge(EnteredAge);
        _closeBtn!.Interactable = isValid;
        ShowWarning(!isValid);
    }

    protected override void SetEvent()
    {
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
