/*
 * Builds the error panel's objects and fills the private fields that Present later writes to and
 * whose button OnCreate listens to. The panel starts hidden, and its picture starts empty because
 * Present sets a sprite before it activates the panel.
 */
using Shared.UI.Popups;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Shared.UI;

public sealed partial class ErrorPanel
{
    private static Sprite WarningPicture => Kit.Sprite("Status/warning");

    private static Sprite UpdatePicture => Kit.Sprite("Status/update");

    private static Sprite OfflinePicture => Kit.Sprite("Status/offline");

    internal static ErrorPanel Build() => Kit.Popup<ErrorPanel>(
        panel => Kit.Banner(panel._title = Kit.BannerText(), Tone.Heart),
        panel => Kit.Column(
            Kit.Emblem(panel._picture = Kit.Picture(null, 0, 0)),
            panel._desc = Kit.Paragraph(size: 26),
            panel._btn = Kit.Button(Tone.Go, panel._btnText = Kit.Caption())))
        .Do(panel => panel.As<Animator>().DefaultState = BasePopup.SHOW_ANIM_NAME)
        .Hidden();
}
