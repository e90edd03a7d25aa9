/*
 * Names the menu's scene, which the samples' back buttons load.
 */
namespace UISample.Top;

public sealed class TopSceneModel : SceneModel
{
    public override string Name => SceneName.UISample_00_Top;
}
