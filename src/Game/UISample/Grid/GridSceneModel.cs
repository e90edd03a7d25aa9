/*
 * Holds the grid's model and passes the scene's load on to it.
 */
namespace UISample.Grid;

public sealed class GridSceneModel : SceneModel
{
    public override string Name => SceneName.UISample_03_Grid;

    public SampleGridModel SampleGrid { get; } = new();

    public void Load() => SampleGrid.Load();
}
