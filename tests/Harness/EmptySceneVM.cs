using Shared.Core;
using Shared.UI;

namespace Velmora.Harness;

/// <summary>A scene that only starts the shared displays, as every scene does, and shows the header.</summary>
public sealed class EmptySceneVM : SceneVM<EmptySceneVM.EmptyModel>
{
    public static SceneObject[] Build() => [SceneObject.With<EmptySceneVM>().Owner];

    protected override void Bind()
    {
        var ui = GlobalUI.I;
        ui.Header.Init();
        ui.ItemAddEffect.Init();
        ui.ItemReciveAnim.Init();
        ui.Header.SetVisible(true, isTween: false);
        ui.Header.SetInputBlock(false);
    }

    public sealed class EmptyModel : SceneModel;
}
