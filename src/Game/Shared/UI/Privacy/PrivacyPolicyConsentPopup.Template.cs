/*
 * Builds the consent popup with its text, the links to the terms and the privacy policy, and the
 * accept button. That button is stored as _closeBtn, so accepting is what closes the popup.
 */
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Shared.UI.Privacy;

public sealed partial class PrivacyPolicyConsentPopup
{
    /// <summary>
    /// The path ends in the constant TemplateName, not in nameof as with the other popups.
    /// </summary>
    [Template($"{PrivacySettingManager.PrefabPath}/{TemplateName}")]
    private static PrivacyPolicyConsentPopup Build() => Kit.Popup<PrivacyPolicyConsentPopup>(
        popup => Kit.Banner(popup._title = Kit.BannerText(), Tone.Neutral),
        popup => Kit.Column(
            Kit.Emblem("Status/privacy"),
            popup._desc = Kit.Paragraph(size: 26),
            Kit.Row(
                popup._termsBtn = Kit.Link("Terms of Use", Tone.Neutral.Body, 27),
                popup._privacyPolicyBtn = Kit.Link("Privacy Policy", Tone.Neutral.Body, 27)).Spaced(40),
            popup._closeBtn = Kit.Button(Tone.Go, popup._acceptText = Kit.Caption())));
}
