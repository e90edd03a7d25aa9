/*
 * Builds the widget tree of the home scene and stores each part that HomeSceneVM needs in its
 * fields while the tree is being put together. The scene attribute ties Build to the same name
 * that HomeSceneContext leads to. InitAsync and SetEvent rely on these fields, so a widget taken
 * out here must also go from there.
 */
using KV.LoginBonus;
using KV.Skin;
using ProjectName.Home.Panels;
using ProjectName.Home.PiggyBank;
using Shared.Config;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace ProjectName.Home;

public sealed partial class HomeSceneVM
{
    [Scene(GlobalSceneName.Home_OutGame)]
    private static SceneObject[] Build() => [Kit.View<HomeSceneVM>(BuildCanvas).Owner];

    private static Canvas BuildCanvas(HomeSceneVM scene)
    {
        // Made ahead of the canvas because it is used twice: the skin panel gets a reference to
        // it, and the canvas holds it as its last child, outside the sliding panels.
        var skinUnlockAnim = SkinUnlockAnimView.Build();
        return Kit.Canvas(
            CanvasOrder.Scene,
            HomeScenery.Backdrop(),
            scene._panelMover = PanelMoverVM.Build(
                new(PanelType.Home, scene._homePanel = HomePanelVM.Build(scene._piggyBank = PiggyBankVM.Build())),
                new(PanelType.Shop, scene._shopPanel = ShopPanelVM.Build()),
                new(PanelType.Skin, scene._skinPanel = SkinPanelVM.Build(skinUnlockAnim))),
            Kit.SkyShade(),
            Kit.Page(
                scene._profileBtn = Kit.Tappable(Kit.Group(80, 80,
                        scene._profileIcon = Kit.Picture(null, 80, 80),
                        scene._profileFrame = Kit.Picture(null, 80, 80)))
                    .Named("Profile")
                    .CenteredAt(Anchor.TopLeft, 54, -68),
                scene._settingBtn = Kit.IconButton("Icon/settings", Tone.Neutral)
                    .Named("Settings")
                    .CenteredAt(Anchor.TopRight, -54, -68)),
            scene._panelFooter = PanelFooterView.Build(),
            scene._loginBonus = Kit.Layer().As<LoginBonusVM>(),
            scene._inputBlock = Kit.Blocker(),
            skinUnlockAnim);
    }
}
