/*
 * Builds the age popup, whose OK button is stored as _closeBtn, so that accepting the age also
 * closes it. The leave button starts hidden, and Init shows it only after InitLeavable.
 */
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Shared.UI.Privacy;

public sealed partial class AgeVerificationPopup
{
    /// <summary>
    /// The age field is numeric and holds three characters at most: 120 fits, 1200 does not.
    /// </summary>
    [Template($"{PrivacySettingManager.PrefabPath}/{nameof(AgeVerificationPopup)}")]
    private static AgeVerificationPopup Build() => Kit.Popup<AgeVerificationPopup>(
        popup => Kit.Banner(popup._title = Kit.BannerText(), Tone.Neutral),
        popup => Kit.Column(
            popup._leaveBtn = Kit.CloseButton().Hidden(),
            Kit.Emblem("Status/privacy"),
            popup._desc = Kit.Paragraph(),
            popup._input = Kit.Field("Age").Width(220).Do(field => (field.IsNumeric, field.MaxLength) = (true, 3)),
            popup._warning = Kit.Note().Colored(Tone.Heart.Lip),
            popup._closeBtn = Kit.Button(Tone.Go, popup._closeBtnText = Kit.Caption())));
}
