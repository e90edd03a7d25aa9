/*
 * Keeps the current tab, at first the enum's zero value, and announces each change to subscribers.
 */
namespace UISample.Tab;

public sealed class TabSceneModel : SceneModel
{
    private readonly Subject<PanelType> _onChangePanelType = new();

    public override string Name => SceneName.UISample_04_Tab;

    public PanelType CurrentPanelType { get; private set; }

    public Observable<PanelType> OnChangePanelType => _onChangePanelType;

    public void ChangePanelType(PanelType type)
    {
        // Stored before the announcement, so that a subscriber reading the property already finds
        // the new tab.
        CurrentPanelType = type;
        _onChangePanelType.OnNext(type);
    }
}
