/*
 * Opens the sample scenes from a list of buttons. SetEvent pairs each button with a scene name,
 * and a click loads that scene through the inherited Exit.
 */
using Shared.UI;

namespace UISample.Top;

/// <summary>The menu of the samples.</summary>
public sealed partial class TopSceneVM : SceneVM<TopSceneVM, TopSceneModel>
{
    private BaseButton _bannerAreBtn = null!;
    private BaseButton _listBtn = null!;
    private BaseButton _gridBtn = null!;
    private BaseButton _tabBtn = null!;
    private BaseButton _slideBoxBtn = null!;
    private BaseButton _commonPopupBtn = null!;
    private BaseButton _imageSlidePopupBtn = null!;
    private BaseButton _rectangleBannerAdPopupBtn = null!;

    protected override void SetEvent()
    {
        // Keeps the back button working: the base class subscribes it to GoBack, which is
        // overridden below.
        base.SetEvent();
        LeadTo(_bannerAreBtn, SceneName.UISample_01_BannerArea);
        LeadTo(_listBtn, SceneName.UISample_02_List);
        LeadTo(_gridBtn, SceneName.UISample_03_Grid);
        LeadTo(_tabBtn, SceneName.UISample_04_Tab);
        LeadTo(_slideBoxBtn, SceneName.UISample_05_SlideBox);
        LeadTo(_commonPopupBtn, SceneName.UISample_06_CommonPopup);
        LeadTo(_imageSlidePopupBtn, SceneName.UISample_07_ImageSlidePopup);
        LeadTo(_rectangleBannerAdPopupBtn, SceneName.UISample_08_RectangleBannerAdPopup);
    }

    /// <summary>
    /// The inherited version would load this very scene again, so the menu ends the program
    /// instead.
    /// </summary>
    protected override void GoBack() => Runtime.Current.Quit();

    private void LeadTo(BaseButton button, string sceneName)
    {
        // A sample whose scene is not in the catalog keeps its entry, but disabled, so that a
        // click can't ask for a scene that doesn't exist.
        button.SetEnabled(Runtime.Current.Catalog.HasScene(sceneName));
        button.OnClick.Subscribe(_ => Exit(sceneName)).AddTo(this);
    }
}
