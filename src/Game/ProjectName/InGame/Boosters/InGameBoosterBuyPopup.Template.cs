/*
 * Lays out the booster purchase popup and, while doing so, stores in its fields the widgets that
 * Init later fills and the click streams read.
 */
using Shared.Config;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace ProjectName.InGame.Boosters;

public sealed partial class InGameBoosterBuyPopup
{
    /// <summary>
    /// The fields start as null, so a widget placed here without its assignment would make Init
    /// throw.
    /// </summary>
    [Template($"{ResourcesData.PopupPath}/{nameof(InGameBoosterBuyPopup)}")]
    private static InGameBoosterBuyPopup Build() => Kit.Popup<InGameBoosterBuyPopup>(
        popup => Kit.Banner(popup._name = Kit.BannerText(), Tone.Neutral),
        popup => Kit.Column(
            popup._closeBtn = Kit.CloseButton(),
            Kit.Disc(208, popup._img = Kit.Picture(null, 160, 160)),
            popup._description = Kit.Paragraph(),
            Kit.Row(
                popup._buyByCoinBtn = Kit.OfferButton(
                    Tone.Go,
                    Gain("Get", popup._buyByCoinCountText = Kit.Caption(size: 34)),
                    Kit.Icon("Item/coin", 40),
                    popup._buyByCoinBtnText = Kit.Caption(size: 32)),
                popup._buyByAdBtn = Kit.OfferButton(
                    Tone.Gold,
                    Gain("Free", popup._buyByAdBtnCountText = Kit.Caption(size: 34)),
                    Kit.Icon("Icon/video", 46)))));

    /// <summary>
    /// The caller keeps the amount label to fill it later: 3 reads "Get x3", while 1 hides the
    /// label and leaves "Get".
    /// </summary>
    private static LineLayout Gain(string word, Label amount) => Kit.Row(Kit.Caption(word, 34), amount).Spaced(8);
}
