/*
 * Lays out three tab buttons and their panels, and keeps them in the fields that SetEvent
 * connects.
 */
using Shared.UI;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace UISample.Tab;

public sealed partial class TabSceneVM
{
    /// <summary>
    /// The panels' first visibility is fixed here and has to match the model's initial tab, since
    /// no change is announced at the start.
    /// </summary>
    [Scene(SceneName.UISample_04_Tab)]
    private static SceneObject[] Build() => BuildScene(scene => Kit.Card(
        Kit.Tabs(scene._tab01Btn = TabButton(), scene._tab02Btn = TabButton(), scene._tab03Btn = TabButton()),
        scene._panel01 = Panel("Item/coin_4", "Panel 1"),
        scene._panel02 = Panel("Item/heart", "Panel 2").Hidden(),
        scene._panel03 = Panel("Item/piggy_bank", "Panel 3").Hidden()).Stretched());

    /// <summary>
    /// The label stays blank until Connect sets it from the enum's name.
    /// </summary>
    private static BaseTabBtn TabButton() => Kit.Tab("").Width(169).As<BaseTabBtn>();

    private static LineLayout Panel(string icon, string title) =>
        Kit.Column(Kit.Icon(icon, 260), Kit.Title(title)).FillWidth().FillHeight().Backed(Palette.Well, 26);
}
