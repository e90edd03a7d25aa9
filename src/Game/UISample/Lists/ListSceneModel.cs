/*
 * Holds the list's model and passes the scene's load on to it.
 */
namespace UISample.Lists;

public sealed class ListSceneModel : SceneModel
{
    public override string Name => SceneName.UISample_02_List;

    public SampleListModel SampleList { get; } = new();

    public void Load() => SampleList.Load();
}
