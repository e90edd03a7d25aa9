/*
 * Identifies the three tabs and, through them, their panels.
 */
namespace UISample.Tab;

public enum PanelType
{
    /// <summary>
    /// Zero makes this the model's initial tab, and the template leaves just this panel visible.
    /// </summary>
    Tab_01 = 0,
    Tab_02 = 1,
    Tab_03 = 2,
}
