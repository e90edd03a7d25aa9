/*
 * Builds the widgets of the settings popup and fills the fields that Init and SetEvent use, so it
 * has to run before them. The four menu buttons are built whatever the occasion, and Init chooses
 * which of them show.
 */
using Shared.Config;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Shared.UI.Options;

public sealed partial class SettingPopup
{
    /// <summary>
    /// The path ends in the class name, which is what PopupStack looks for when it is given no
    /// other.
    /// </summary>
    [Template($"{ResourcesData.PopupPath}/{nameof(SettingPopup)}")]
    private static SettingPopup Build() => Kit.Popup<SettingPopup>("Settings", popup => Kit.Column(
        popup._closeBtn = Kit.CloseButton(),
        Kit.Well(
            popup._bgmBtn = OptionSwitchView.Build("Icon/music", "Music"),
            popup._seBtn = OptionSwitchView.Build("Icon/sound", "Sound"),
            popup._vibeBtn = OptionSwitchView.Build("Icon/vibration", "Vibration")).Padded(new Insets(12, 26, 12, 18)),
        popup._privacySettingBtn = Kit.MenuButton("Icon/shield", "Privacy", Tone.Neutral),
        popup._contactUsBtn = Kit.MenuButton("Icon/mail", "Contact us", Tone.Neutral),
        popup._restoreBtn = Kit.MenuButton("Icon/restore", "Restore", Tone.Neutral),
        popup._homeBtn = Kit.MenuButton("Icon/home", "Home", Tone.Neutral),
        popup._appInfoText = Kit.Note(size: 20)).Spaced(20));
}
