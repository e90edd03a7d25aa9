/*
 * Wraps the skin lists as a panel of home: Build sets their view into home's scenery, and Init
 * hands it the skin model before the panel takes its own.
 */
using KV.Skin;
using Velmora.Engine.UI.Theme;

namespace ProjectName.Home.Panels;

/// <summary>The panel that holds the skin lists.</summary>
public sealed class SkinPanelVM : BasePanelVM<SkinPanelModel>
{
    private SkinVM _skin = null!;

    public override void Init(SkinPanelModel prop)
    {
        _skin.Init(prop.Skin);
        base.Init(prop);
    }

    internal static SkinPanelVM Build(SkinUnlockAnimView unlockAnim) =>
        Kit.View<SkinPanelVM>(panel => Kit.Layer(HomeScenery.Body(panel._skin = SkinVM.Build(unlockAnim))));
}
