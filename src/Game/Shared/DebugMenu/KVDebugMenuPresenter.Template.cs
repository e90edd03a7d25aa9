/*
 * Builds the presenter's view in code: a wrench button that starts hidden at the left, and an
 * empty layer for the lists that get opened.
 */
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Shared.DebugMenu;

public sealed partial class KVDebugMenuPresenter
{
    public static KVDebugMenuPresenter Build() => Kit.View<KVDebugMenuPresenter>(menu => Kit.Canvas(
        CanvasOrder.DeveloperMenu,
        menu._btn = Kit.Tappable(Kit.Disc(56, Kit.Icon("Icon/wrench", 32)).Colored(Palette.Ink.WithAlpha(0.6f)))
            .Named("Developer menu").At(Anchor.Left, 26, -290).Hidden(),
        menu._root = Kit.Layer()));
}
