using Velmora.Engine.UI;

namespace ProjectName.Home.Panels;

/// <summary>A panel of the strip.</summary>
public sealed record PanelMoveData(PanelType Type, Component View)
{
    public RectTransform Root => View.RectTransform;
}
