/*
 * Ties the list view to its model in PrepareAsync, subscribes to selections in Bind and fills the
 * list in Show, which the base class runs after awaiting its own initialization.
 */
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace UISample.Lists;

/// <summary>Shows a scrolling list whose cells are recycled.</summary>
public sealed class ListSceneVM : SceneVM<ListSceneVM, ListSceneModel>
{
    private SampleListVM _sampleList = null!;

    protected override Task PrepareAsync(CancellationToken token) => _sampleList.InitAsync(_prop.SampleList);

    protected override void Bind()
    {
        base.Bind();
        _prop.SampleList.OnSelect.Subscribe(OnClickCell).AddTo(this);
    }

    protected override void Show() => _prop.Load();

    private static void OnClickCell(SampleListData data)
    {
    }

    /// <summary>
    /// _sampleList has to be assigned while the tree is built, because PrepareAsync uses it without
    /// a null check.
    /// </summary>
    [Scene(SceneName.UISample_02_List)]
    private static SceneObject[] Build() =>
        BuildScene(scene => Kit.Card(scene._sampleList = SampleListVM.Build()).Stretched());
}
