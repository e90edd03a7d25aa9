/*
 * Builds the widgets of one calendar day at the given size. The layers for a received day, today
 * and a coming day are all made at once, and Init later chooses which of them show.
 */
using KV.GiftBox;
using Shared.OutGame.Item;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace KV.LoginBonus;

public sealed partial class LoginBonusCell
{
    private const float CornerRadius = 30;
    /// <summary>
    /// The gift box gets this size too, to work out how far to shrink its thumbnails: in a box of
    /// 112 they come out at about 65, which is 0.58 of it.
    /// </summary>
    private const float ThumbSize = 90;
    private const float DayHeight = 46;
    private const float ContentY = -17;

    private static readonly Color Today = Color.Hex(0xFFF1BF);
    private static readonly Color Received = Color.Hex(0xD9F5DE);

    internal static LoginBonusCell Build(float width, float height) => Kit.View<LoginBonusCell>(cell =>
    {
        // What the day's title and the margins leave: a height of 184 gives 112, and 226 gives
        // 154.
        var room = height - DayHeight - 26;
        cell._itemThumbPrefab = () => ItemThumbView.Build(ThumbSize);
        return Kit.Group(
            width,
            height,
            cell._unreceivedBg = Kit.Box(Palette.Well, CornerRadius).Stretched(),
            cell._todayBg = Kit.Box(Tone.Gold.Body, CornerRadius + 4)
                .Stretched(-4)
                .With(Kit.Box(Today, CornerRadius - 2).Stretched(6)),
            cell._effectAnim = Kit.Rays(room * 1.35f)
                .Colored(Tone.Gold.Top)
                .With(Kit.Twinkle(room))
                .At(Anchor.Center, 0, ContentY),
            cell._itemRoot = Kit.Row().Spaced(4).Width(width - 24).At(Anchor.Center, 0, ContentY + 6),
            cell._giftBox = GiftBoxView.Build(room, ThumbSize).At(Anchor.Center, 0, ContentY),
            cell._completeBg = Kit.Box(Received, CornerRadius).Stretched(),
            cell._dayText = Kit.Title("", 27).At(Anchor.Top, 0, -10),
            cell._checkIcon = Kit.Icon("Status/check", room * 0.8f).At(Anchor.Center, 0, ContentY).As<CanvasGroup>());
    });
}
