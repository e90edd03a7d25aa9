using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Shared.DebugMenu;

public sealed partial class ListView
{
    // The sheet leaves the header in sight, so that a change of coins or lives shows at once.
    [Template(Menu.PREFAB_PATH)]
    private static ListView Build() => Kit.View<ListView>(list => Kit.Layer(
        Kit.Blocker().Colored(Palette.Dimmer.WithAlpha(0.25f)),
        Kit.Page(Kit.Box(Palette.CardLip, 40).Stretched(new Insets(24, 156, 24, 28)).With(
            Kit.Box(Palette.Ink, 36).Stretched(4),
            list._scroll = Kit.ScrollList(Kit.Column().Spaced(8).Padded(new Insets(14, 4)))
                .Stretched(new Insets(8, 58, 8, 20)),
            Kit.Banner(list._title = Kit.BannerText(), Tone.Hard).Height(88).CenteredAt(Anchor.Top),
            list._closeBtn = Kit.CloseButton().CenteredAt(Anchor.TopRight, -24, 0)))));
}
