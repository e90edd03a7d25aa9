/*
 * Builds the message popup with its title, text, close button and answers. Both answers sit in the
 * row _answers, so that Init can hide them together when the message has only a close button.
 */
using Shared.Config;
using Shared.UI.Privacy;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Shared.UI.Popups;

public sealed partial class CommonPopup
{
    /// <summary>
    /// It has two paths because ShowNotice opens it among the privacy popups while one of those is
    /// open, and otherwise among the ordinary ones.
    /// </summary>
    [Template($"{ResourcesData.PopupPath}/{nameof(CommonPopup)}")]
    [Template($"{PrivacySettingManager.PrefabPath}/{nameof(CommonPopup)}")]
    private static CommonPopup Build() => Kit.Popup<CommonPopup>(
        popup => Kit.Banner(popup._title = Kit.BannerText(), Tone.Neutral),
        popup => Kit.Column(
            popup._closeBtn = Kit.CloseButton(),
            popup._description = Kit.Paragraph().Height(90, Sizing.Fit),
            popup._answers = Kit.Row(
                popup._noBtn = Kit.Button(Tone.Neutral, popup._noTxt = Kit.Caption()),
                popup._yesBtn = Kit.Button(Tone.Go, popup._yesTxt = Kit.Caption()))));
}
