/*
 * Joins each tab button to one panel by way of the model: a selection changes the model's type,
 * and its announcement makes the panels show or hide themselves.
 */
using Shared.UI;

namespace UISample.Tab;

/// <summary>Shows three tabs, each with a panel of its own.</summary>
public sealed partial class TabSceneVM : SceneVM<TabSceneVM, TabSceneModel>
{
    private BaseTabBtn _tab01Btn = null!;
    private BaseTabBtn _tab02Btn = null!;
    private BaseTabBtn _tab03Btn = null!;
    private Component _panel01 = null!;
    private Component _panel02 = null!;
    private Component _panel03 = null!;

    protected override void SetEvent()
    {
        base.SetEvent();
        Connect(_tab01Btn, _panel01, PanelType.Tab_01);
        Connect(_tab02Btn, _panel02, PanelType.Tab_02);
        Connect(_tab03Btn, _panel03, PanelType.Tab_03);
    }

    private void Connect(BaseTabBtn tab, Component panel, PanelType type)
    {
        // Only the button takes its first state from the model; the subject below sends nothing on
        // subscribing, so the panels keep the template's state.
        tab.Init(type == _prop.CurrentPanelType, type.ToString());
        tab.OnSelect.Subscribe(_ => _prop.ChangePanelType(type)).AddTo(this);
        // Each panel hears every change: choosing Tab_02 shows the second and hides the other two.
        _prop.OnChangePanelType.Subscribe(shown => panel.SetActive(shown == type)).AddTo(this);
    }
}
