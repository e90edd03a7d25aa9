/*
 * Builds the widgets of the sharing popup and fills the fields that Init and SetEvent use.
 */
using Velmora.Engine.UI.Theme;

namespace Shared.UI.Privacy;

public sealed partial class DoNotSellPopup
{
    /// <summary>
    /// The button at the bottom is stored as _closeBtn, which RefreshCloseBtn disables while the
    /// choice forbids playing.
    /// </summary>
    [Template($"{PrivacySettingManager.PrefabPath}/{nameof(DoNotSellPopup)}")]
    private static DoNotSellPopup Build() => Kit.Popup<DoNotSellPopup>(
        popup => Kit.Banner(popup._title = Kit.BannerText(), Tone.Neutral),
        popup => Kit.Column(
            Kit.Emblem("Status/privacy"),
            popup._desc = Kit.Paragraph(size: 26),
            Kit.Well(popup._toggleText = Kit.Title(size: 30), Kit.Spacer(), popup._toggle = Kit.Switch()),
            popup._closeBtn = Kit.Button(Tone.Go, popup._closeBtnText = Kit.Caption())));
}
