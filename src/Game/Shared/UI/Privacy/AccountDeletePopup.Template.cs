/*
 * Builds the widgets of the deletion popup and fills the fields that Init and SetEvent use.
 */
using Velmora.Engine.UI.Theme;

namespace Shared.UI.Privacy;

public sealed partial class AccountDeletePopup
{
    /// <summary>
    /// The back button is stored as _closeBtn, and so gets its closing from the base class without
    /// a handler of its own.
    /// </summary>
    [Template($"{PrivacySettingManager.PrefabPath}/{nameof(AccountDeletePopup)}")]
    private static AccountDeletePopup Build() => Kit.Popup<AccountDeletePopup>(
        popup => Kit.Banner(popup._title = Kit.BannerText(), Tone.Heart),
        popup => Kit.Column(
            popup._desc = Kit.Paragraph(size: 26),
            Kit.Well(popup._playerIdText = Kit.Title(size: 20)),
            popup._requestBtn = Kit.MenuButton("Icon/mail", "Request deletion", Tone.Heart),
            popup._closeBtn = Kit.Button(Tone.Neutral, popup._backBtnText = Kit.Caption())));
}
