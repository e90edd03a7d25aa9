/*
 * Builds the feedback popup from a title banner, a column with the send button, and a footer link
 * for leaving. The link starts with an empty text, and its label is kept so that Init can fill it.
 */
using Shared.Config;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Shared.UI.Review;

public sealed partial class FeedbackRequestPopup
{
    [Template($"{ResourcesData.PopupPath}/{nameof(FeedbackRequestPopup)}")]
    private static FeedbackRequestPopup Build() => Kit.Popup<FeedbackRequestPopup>(
        popup => Kit.Banner(popup._title = Kit.BannerText(), Tone.Neutral),
        popup => Kit.Column(
            Kit.Emblem("Status/mail"),
            popup._desc = Kit.Paragraph(),
            popup._sendFeedbackBtn = Kit.Button(Tone.Go, popup._sendFeedbackText = Kit.Caption()).Width(420)),
        footer: popup => popup._closeBtn = Kit.Link("").Do(link => popup._laterBtnText = link.As<Label>()));
}
