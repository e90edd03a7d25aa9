/*
 * Builds the popup's widget tree and, through assignments inside the argument lists, fills the
 * fields that Init and SetPopupDetails later write to. The coin price starts empty because Init
 * supplies it, while the ad offer's "+1" is fixed text.
 */
using Shared.Config;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace ProjectName.Common.Header;

public sealed partial class HeartRecoveryPopup
{
    /// <summary>
    /// The path ends in the class name, so renaming the class also changes the template's path.
    /// </summary>
    [Template($"{ResourcesData.PopupPath}/{nameof(HeartRecoveryPopup)}")]
    private static HeartRecoveryPopup Build() => Kit.Popup<HeartRecoveryPopup>("More lives", popup => Kit.Column(
        popup._closeBtn = Kit.CloseButton(),
        Kit.Disc(208,
            Kit.Icon("Item/heart", 170),
            popup._countText = Kit.Text(size: 72).Outlined(Tone.Heart.Lip).CenteredAt(Anchor.Center, 0, 6)),
        Kit.Row(
            Kit.Title("Next life", 30),
            Kit.Pill(Kit.Icon("Icon/clock", 30), popup._remainTimeText = Kit.Text().Width(92, Sizing.Fit))).Spaced(16),
        Kit.Row(
            popup._coinBtn = Offer("Refill", Tone.Go, Kit.Icon("Item/coin", 38), popup._priceText = Amount("")),
            popup._adBtn = Offer("Free", Tone.Gold, Kit.Icon("Icon/video", 40), Amount("+1")))),
        Tone.Heart);

    /// <summary>
    /// Must match the single life that HeartModel.AddHeartByAd adds.
    /// </summary>
    private static Label Amount(string text) => Kit.Caption(text, 30);

    private static KitButton Offer(string title, Tone tone, Image icon, Label amount) =>
        Kit.OfferButton(tone, Kit.Caption(title, 34), icon, amount);
}
