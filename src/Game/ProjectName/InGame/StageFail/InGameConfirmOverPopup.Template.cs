/*
 * Builds the out-of-hearts popup in two styles that share the revive buttons, the footer and the
 * hold view. Parts that one style lacks are nullable fields, which Init skips when they are null:
 * the title belongs to the older style, the description and the heart count to the newer.
 */
using Shared.Config;
using Shared.OutGame.Shop.SlideBox;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace ProjectName.InGame.StageFail;

public sealed partial class InGameConfirmOverPopup
{
    /// <summary>The footer hangs this far out of the centred column, which moves it all clear of the header.</summary>
    private const float Overhang = 70;

    [Template($"{ResourcesData.PopupPath}/{nameof(InGameConfirmOverPopup)}")]
    private static InGameConfirmOverPopup Build() => Kit.Popup<InGameConfirmOverPopup>(
        "Out of hearts",
        popup => Kit.Column(
            popup._closeBtn = Kit.CloseButton(),
            HeartPicture.Build("Item/heart", popup._heartGainText = HeartPicture.Count()),
            popup._desc = Kit.Paragraph(),
            popup.BuildRevives()),
        Tone.Heart,
        popup => popup.BuildFooter())
        .Do(popup => popup.AddHold());

    /// <summary>
    /// This style builds no close button, so the "No thanks" link has to stay visible. Init leaves
    /// the link alone when useLegacyUI is true.
    /// </summary>
    [Template($"{ResourcesData.PopupPath}/{LegacyTemplate}")]
    private static InGameConfirmOverPopup BuildLegacy() => Kit.Overlay<InGameConfirmOverPopup>(popup => Kit.Column(
        popup._title = Kit.Caption(size: 56),
        Kit.Icon("Item/heart_broken", 220),
        popup.BuildRevives().Width(500),
        popup.BuildFooter()).Spaced(36))
        .Do(popup => popup.AddHold());

    private LineLayout BuildRevives() => Kit.Row(
        _reviveByCoinBtn = Kit.OfferButton(
            Tone.Go,
            _reviveByCoinText = Kit.Caption(size: 34),
            Kit.Icon("Item/coin", 40),
            _reviveByCoinCostText = Kit.Caption(size: 32)),
        _reviveByAdBtn = Kit.OfferButton(
            Tone.Gold, _reviveByAdBtnText = Kit.Caption(size: 34), Kit.Icon("Icon/video", 46)));

    private LineLayout BuildFooter() => Kit.Column(
        _slideBox = ShopSlideBoxVM.Build(),
        _noThanksBtn = Kit.Link("No thanks"),
        Kit.Note("Hold to see the board").Colored(Palette.Mist).Width(400))
        .Spaced(10).Padded(new Insets(0, 0, 0, -Overhang));

    /// <summary>
    /// Attached to the popup itself because the view fades the CanvasGroup of its owner, which has
    /// to cover the whole popup. Init relies on this field in both styles.
    /// </summary>
    private void AddHold() => _holdToSeeTheBoard = this.As<HoldToSeeTheBoardView>();
}
