using Shared.UI;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace UISample;

public abstract partial class SceneVM<T, TModel>
{
    /// <summary>The frame of every sample: the sky, the back button and the scene's name, above its content.</summary>
    protected static SceneObject[] BuildScene(Func<T, Component> content) =>
    [
        Kit.View<T>(scene => Kit.Canvas(CanvasOrder.Scene, Kit.Sky(), Kit.Page(
            scene._backBtn = Kit.IconButton("Icon/back", Tone.Gold).Named("Back").At(Anchor.TopLeft, 28, -32)
                .As<BaseButton>(),
            Kit.Pill(scene._title = Kit.Text("", 28)).CenteredAt(Anchor.Top, 0, -68),
            Kit.Layer(content(scene)).Stretched(new Insets(28, 136, 28, 32))))).Owner,
    ];
}
