/*
 * Lays out the menu as a card of equal buttons, one for each sample, and keeps them in the fields
 * that SetEvent wires.
 */
using Shared.UI;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace UISample.Top;

public sealed partial class TopSceneVM
{
    /// <summary>
    /// SetEvent uses all these fields without a null check, so each needs its entry here.
    /// </summary>
    [Scene(SceneName.UISample_00_Top)]
    private static SceneObject[] Build() => BuildScene(scene => Kit.Card(
        scene._bannerAreBtn = Entry("Banner area"),
        scene._listBtn = Entry("List"),
        scene._gridBtn = Entry("Grid"),
        scene._tabBtn = Entry("Tabs"),
        scene._slideBoxBtn = Entry("Slide box"),
        scene._commonPopupBtn = Entry("Common popup"),
        scene._imageSlidePopupBtn = Entry("Image slide popup"),
        scene._rectangleBannerAdPopupBtn = Entry("Rectangle banner popup")).Spaced(20).FillWidth());

    /// <summary>
    /// Makes only the look; the target scene and the enabled state come from LeadTo.
    /// </summary>
    private static BaseButton Entry(string text) =>
        Kit.Button(Tone.Neutral, Kit.Caption(text, 34)).FillWidth().Height(92).As<BaseButton>();
}
