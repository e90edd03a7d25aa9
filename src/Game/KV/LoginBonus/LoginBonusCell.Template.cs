using KV.GiftBox;
using Shared.OutGame.Item;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace KV.LoginBonus;

public sealed partial class LoginBonusCell
{
    private const float CornerRadius = 30;
    private const float DayHeight = 46;
    private const float ContentY = -DayHeight / 2 + 6;

    private static readonly Color Received = Color.Hex(0xD9F5DE);

    internal static LoginBonusCell Build(float width, float height, float thumbSize) => Kit.View<LoginBonusCell>(cell =>
    {
        var room = height - DayHeight - 26;
        cell._itemThumbPrefab = () => ItemThumbView.Build(thumbSize);
        return Kit.Group(
            width,
            height,
            cell._unreceivedBg = Kit.Box(Palette.Well, CornerRadius).Stretched(),
            cell._todayBg = Kit.Tile(Tone.Gold).Stretched(-3),
            cell._effectAnim = Kit.Group(
                0,
                0,
                Kit.Icon("Effect/glow", room * 1.3f),
                Kit.Sparkles(burst: 0, rate: 3).Sized(room).Do(sparkles => sparkles.PlaysOnEnable = true))
                .At(Anchor.Center, 0, ContentY),
            cell._itemRoot = Kit.Row().Spaced(4).At(Anchor.Center, 0, ContentY + 4),
            cell._giftBox = GiftBoxView.Build(room, thumbSize).At(Anchor.Center, 0, ContentY),
            cell._completeBg = Kit.Box(Received, CornerRadius).Stretched(),
            cell._dayText = Kit.Title("", 27).At(Anchor.Top, 0, -10),
            cell._checkIcon = Kit.Icon("Status/check", room * 0.8f).At(Anchor.Center, 0, ContentY).As<CanvasGroup>());
    });
}
