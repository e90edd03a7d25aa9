/*
 * Builds the skin screen from two cell lists laid over the same area, with the tabs added after
 * them so that they stay on top. The unlock overlay is only stored, not added to this tree.
 */
using Shared.UI;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace KV.Skin;

public sealed partial class SkinVM
{
    /// <summary>A screen that covers its parent. The overlay is placed by the scene, above all else.</summary>
    internal static SkinVM Build(SkinUnlockAnimView unlockAnim) => Kit.View<SkinVM>(skin => Kit.Layer(
            skin._pieceScrollRect = CellList(),
            skin._bgScrollRect = CellList(),
            Kit.Tabs(
                    skin._pieceTab = Tab("Arrows"),
                    skin._bgTab = Tab("Backgrounds"))
                .At(Anchor.Top, 0, -18)))
        .Do(skin => skin._unlockAnim = unlockAnim);

    private static BaseTabBtn Tab(string title) => Kit.Tab(title).Width(290).As<BaseTabBtn>();

    /// <summary>
    /// The inset of 94 keeps the list clear of the row of tabs above it.
    /// </summary>
    private static ScrollView CellList() =>
        Kit.ScrollList(Kit.Grid(3).Spaced(12).Padded(new Insets(24, 14, 24, 30))).Stretched(new Insets(0, 94, 0, 0));
}
