/*
 * Ties the grid view to its model in PrepareAsync, subscribes to selections in Bind and fills the
 * grid in Show, which the base class runs after awaiting its own initialization.
 */
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace UISample.Grid;

/// <summary>Shows a scrolling grid whose rows are recycled.</summary>
public sealed class GridSceneVM : SceneVM<GridSceneVM, GridSceneModel>
{
    private SampleGridVM _sampleGrid = null!;

    protected override Task PrepareAsync(CancellationToken token) => _sampleGrid.InitAsync(_prop.SampleGrid);

    protected override void Bind()
    {
        base.Bind();
        _prop.SampleGrid.OnSelect.Subscribe(OnClickCell).AddTo(this);
    }

    protected override void Show() => _prop.Load();

    private static void OnClickCell(SampleGridData data)
    {
    }

    /// <summary>
    /// _sampleGrid has to be assigned while the tree is built, because PrepareAsync uses it without
    /// a null check.
    /// </summary>
    [Scene(SceneName.UISample_03_Grid)]
    private static SceneObject[] Build() =>
        BuildScene(scene => Kit.Card(scene._sampleGrid = SampleGridVM.Build()).Stretched());
}
