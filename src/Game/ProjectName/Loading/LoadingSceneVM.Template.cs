/*
 * Builds the root objects of the loading scene. The managers and the global UI are listed ahead of
 * LoadingSceneVM, whose start-up reaches them through their static instances. The gauge is handed
 * to the view for layout and also kept by the view model, which drives it.
 */
using Shared.Audio;
using Shared.Config;
using Shared.Core;
using Shared.DebugMenu;
using Shared.UI;
using Shared.Vibration;
using Velmora.Engine.UI.Theme;
using Velmora.Game;

namespace ProjectName.Loading;

public sealed partial class LoadingSceneVM
{
    [Scene(GlobalSceneName.Loading)]
    private static SceneObject[] Build() =>
    [
        SceneObject.With<KVGameManager>().Owner,
        SceneObject.With<KVAudioManager>().Owner,
        SceneObject.With<KVVibrateManager>().Owner,
        GlobalUI.Build(isCovered: true).Owner,
        Kit.View<LoadingSceneVM>(scene => Kit.Canvas(
            CanvasOrder.LoadingScreen,
            scene._view = LoadingSceneView.Build(scene._gauge = LoadingGaugeView.Build()))).Owner,
        .. DeveloperMenu(),
    ];

    private static SceneObject[] DeveloperMenu() =>
        GameHost.Current.IsDeveloper ? [KVDebugMenuPresenter.Build().Owner] : [];
}
