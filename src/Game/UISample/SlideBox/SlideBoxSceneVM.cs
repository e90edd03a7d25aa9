/*
 * Ties the carousel to its model in PrepareAsync, subscribes to selections in Bind and loads the
 * contents in Show, which the base class runs after awaiting its own initialization.
 */
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace UISample.SlideBox;

/// <summary>Shows a carousel, which steps on drags and with its two buttons.</summary>
public sealed class SlideBoxSceneVM : SceneVM<SlideBoxSceneVM, SlideBoxSceneModel>
{
    private DemoBoxVM _slideBox = null!;

    protected override Task PrepareAsync(CancellationToken token) => _slideBox.InitAsync(_prop.DemoBox);

    protected override void Bind()
    {
        base.Bind();
        _prop.DemoBox.OnSelect.Subscribe(SelectContent).AddTo(this);
    }

    protected override void Show() => _prop.DemoBox.Load();

    private static void SelectContent(DemoBoxData data)
    {
    }

    /// <summary>
    /// _slideBox has to be assigned while the tree is built, because PrepareAsync uses it without a
    /// null check.
    /// </summary>
    [Scene(SceneName.UISample_05_SlideBox)]
    private static SceneObject[] Build() =>
        BuildScene(scene => Kit.Card(scene._slideBox = DemoBoxVM.Build()).FillWidth());
}
