/*
 * Fills a consent popup with title, description and button text, each looked up separately for the
 * player's region, and links two buttons to the terms and privacy policy pages. Callers use the
 * Init with arguments, which sets the three labels and then runs the inherited Init without
 * arguments.
 */
using Shared.Config;
using Velmora.Engine.UI;

namespace Shared.UI.Privacy;

/// <summary>Asks the player to accept the terms and the privacy policy. Closing it is agreeing.</summary>
public sealed partial class PrivacyPolicyConsentPopup : PrivacyPopup
{
    public const string TemplateName = nameof(PrivacyPolicyConsentPopup) + "And";

    private Label _title = null!;
    private Label _desc = null!;
    private Label _acceptText = null!;
    private Button _termsBtn = null!;
    private Button _privacyPolicyBtn = null!;

    /// <summary>The text for the device's region, else for its country, else the general one.</summary>
    public static string GetTextString(bool isFirstDisplay, string key, string countryCode, string regionCode)
    {
        var general = isFirstDisplay ? key : $"{key}_update";
        // For key "k", country "US" and region "CA" on a later display, this tries k_update_US_CA,
        // k_update_US and k_update, and the first text that is not empty wins. The first-display
        // text is no fallback for an update, so if all three are empty the label stays empty.
        string[] keys = [$"{general}_{countryCode}_{regionCode}", $"{general}_{countryCode}", general];
        return keys.Select(GetText).FirstOrDefault(text => text.Length > 0, "");
    }

    public void Init(bool isFirstDisplay, string countryCode, string regionCode)
    {
        _title.Text = GetTextString(isFirstDisplay, "privacy_policy_popup_title", countryCode, regionCode);
        _desc.Text = GetTextString(isFirstDisplay, "privacy_policy_popup_desc", countryCode, regionCode);
        _acceptText.Text = GetTextString(isFirstDisplay, "privacy_policy_popup_btn", countryCode, regionCode);
        Init();
    }

    protected override void SetEvent()
    {
        base.SetEvent();
        OpenOnClick(_termsBtn, GlobalWord.TermsURL);
        OpenOnClick(_privacyPolicyBtn, GlobalWord.PrivacyPolicyURL);
    }
}
