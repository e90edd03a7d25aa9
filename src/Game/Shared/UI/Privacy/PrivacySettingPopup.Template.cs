/*
 * Builds the privacy menu as one column and stores each control in a field of the popup. All the
 * buttons are made here regardless of region, and Init then switches off those that do not apply,
 * while SetEvent wires their clicks.
 */
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Shared.UI.Privacy;

public sealed partial class PrivacySettingPopup
{
    /// <summary>
    /// The path starts with the prefix that PrivacySettingManager gives its stack, so the two must
    /// stay equal.
    /// </summary>
    [Template($"{PrivacySettingManager.PrefabPath}/{nameof(PrivacySettingPopup)}")]
    private static PrivacySettingPopup Build() => Kit.Popup<PrivacySettingPopup>("Privacy", popup => Kit.Column(
        popup._closeBtn = Kit.CloseButton(),
        popup._privacyPolicyBtn = Kit.MenuButton("Icon/shield", "Privacy Policy", Tone.Neutral),
        popup._termsBtn = Kit.MenuButton("Icon/info", "Terms of Use", Tone.Neutral),
        popup._doNotSellBtn = Kit.MenuButton("Icon/eye", "Data sharing", Tone.Neutral),
        popup._ageVerifyBtn = Kit.MenuButton("Icon/profile", "Age verification", Tone.Neutral),
        popup._contactUsBtn = Kit.MenuButton("Icon/mail", "Contact us", Tone.Neutral),
        popup._accountDeleteBtn = Kit.MenuButton("Icon/warning", "Delete my data", Tone.Heart),
        popup._copyBtn = Kit.Link(CopyCaption, Palette.SoftInk, 25)).Spaced(16));
}
