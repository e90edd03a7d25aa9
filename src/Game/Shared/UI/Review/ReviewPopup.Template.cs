/*
 * Builds the rating popup with a row of five stars and a button to leave without rating. The stars
 * are stored in rating order, which ReviewPopup relies on when it turns an array index into a
 * rating.
 */
using Shared.Config;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Shared.UI.Review;

public sealed partial class ReviewPopup
{
    private const int StarCount = 5;

    private static Sprite ActiveStar => Kit.Sprite("Star/on");

    private static Sprite InactiveStar => Kit.Sprite("Star/off");

    [Template($"{ResourcesData.PopupPath}/{nameof(ReviewPopup)}")]
    private static ReviewPopup Build() => Kit.Popup<ReviewPopup>(
        popup => Kit.Banner(popup._title = Kit.BannerText(), Tone.Gold),
        popup => Kit.Column(
            Kit.Emblem("Logo/icon"),
            popup._desc = Kit.Paragraph(),
            Kit.Well(popup._stars = [.. Enumerable.Range(1, StarCount).Select(BuildStar)]).Spaced(8),
            popup._closeBtn = Kit.Button(Tone.Neutral, popup._laterBtnText = Kit.Caption())));

    /// <summary>
    /// Each star starts unlit until SetStar runs, and is made tappable because SetEvent asks it for
    /// its Button.
    /// </summary>
    private static Image BuildStar(int rating) =>
        Kit.Picture(InactiveStar, 82, 82).Named($"Star {rating}").Do(star => Kit.Tappable(star));
}
