/*
 * Assembles the root of the global UI, creating each part and storing it in its property in the
 * same step.
 */
using ProjectName.Common.FlyIn;
using ProjectName.Common.Header;
using Shared.OutGame.Item;
using Shared.UI.Popups;
using Shared.UI.Privacy;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Shared.UI;

public sealed partial class GlobalUI
{
    /// <summary>Builds the root. With the cover up, the next scene appears by lifting it.</summary>
    public static GlobalUI Build(bool isCovered = false)
    {
        var ui = SceneObject.With<GlobalUI>();
        // Built ahead of the list, because the header's shade is a child of its own, outside the
        // header's canvas.
        ui.Header = HeaderVM.Build(out var headerShade);
        // Arguments run from top to bottom, so a property is still null while the parts above it
        // are built.
        return ui.With(
            headerShade,
            ui.Popup = PopupManager.Build(),
            Kit.Canvas(CanvasOrder.Header, ui.Header),
            ui.ItemAddEffect = SceneObject.With<ItemAddEffectVM>(),
            ui.ItemReciveAnim = SceneObject.With<ItemReciveAnimView>(),
            ui.Interlude = Interlude.Build(isCovered),
            ui.PrivacySetting = PrivacySettingManager.Build(),
            ui.Loading = Loading.Build(),
            Kit.Canvas(CanvasOrder.Error, ui.ErrorPanel = ErrorPanel.Build()));
    }
}
