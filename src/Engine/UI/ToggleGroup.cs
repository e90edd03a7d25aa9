namespace Velmora.Engine.UI;

/// <summary>Keeps at most one of the toggles below it on. A click cannot switch that one off.</summary>
public sealed class ToggleGroup : Widget
{
    internal void SwitchOffOthers(Toggle chosen)
    {
        foreach (var toggle in Owner.GetInChildren<Toggle>())
        {
            if (toggle != chosen && toggle.Group == this)
            {
                toggle.IsOn = false;
            }
        }
    }
}
