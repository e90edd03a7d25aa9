/*
 * Names the carousel's scene and holds the carousel's model.
 */
namespace UISample.SlideBox;

public sealed class SlideBoxSceneModel : SceneModel
{
    public override string Name => SceneName.UISample_05_SlideBox;

    public DemoBoxModel DemoBox { get; } = new();
}
