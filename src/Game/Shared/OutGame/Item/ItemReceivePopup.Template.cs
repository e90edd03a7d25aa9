/*
 * Lays out the reward popup and fills the fields that Init and PresentThumbs use. The footer
 * sparkles sit inside _goal, so they burst where the thumbnails land.
 */
using Shared.Config;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Shared.OutGame.Item;

public sealed partial class ItemReceivePopup
{
    private const float CoinThumbSize = 220;
    private const float ItemThumbSize = 132;
    /// <summary>
    /// Four thumbnails of 132 with three gaps of 16 make a full row 576 wide.
    /// </summary>
    private const int ItemsPerRow = 4;

    [Template($"{ResourcesData.PopupPath}/{nameof(ItemReceivePopup)}")]
    private static ItemReceivePopup Build() => Kit.Overlay<ItemReceivePopup>(popup => Kit.Layer(
        Kit.Rays(),
        Kit.Banner("You got", Tone.Gold).CenteredAt(Anchor.Center, 0, 320),
        Kit.Column(
            popup._coinRoot = Kit.Group(CoinThumbSize, CoinThumbSize, popup._coinEffect = Kit.Sparkles(burst: 22)),
            popup._itemRoot = Kit.Grid(ItemsPerRow).Spaced(16)).Spaced(44),
        popup._goal = Kit.Group(0, 0, popup._footerEffect = Kit.Sparkles()).At(Anchor.Bottom, 0, 90)));
}
