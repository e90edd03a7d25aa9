/*
 * Names the banner sample's scene; the banner state itself is inherited.
 */
namespace UISample.BannerArea;

public sealed class BannerAreaSceneModel : SceneModel
{
    public override string Name => SceneName.UISample_01_BannerArea;
}
