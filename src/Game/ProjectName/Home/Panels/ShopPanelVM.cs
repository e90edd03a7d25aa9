/*
 * Wraps the shop's view as a panel of home: Init hands the shop its own model before the panel's,
 * and showing the panel reports the opening, which the model sends once.
 */
using Shared.OutGame.Shop;
using Velmora.Engine.UI.Theme;

namespace ProjectName.Home.Panels;

/// <summary>The panel that holds the shop.</summary>
public sealed class ShopPanelVM : BasePanelVM<ShopPanelModel>
{
    public ShopVM Shop { get; private set; } = null!;

    public override void Init(ShopPanelModel prop)
    {
        Shop.Init(prop.Shop);
        base.Init(prop);
    }

    internal static ShopPanelVM Build() =>
        Kit.View<ShopPanelVM>(panel => Kit.Layer(HomeScenery.Body(panel.Shop = ShopVM.Build())));

    protected override void OnShow() => _prop.SendOpenLog();
}
