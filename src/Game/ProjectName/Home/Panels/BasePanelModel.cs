using Shared.MVVM;

namespace ProjectName.Home.Panels;

/// <summary>The model of one of home's panels.</summary>
public abstract class BasePanelModel(PanelType type) : Model
{
    public virtual PanelType Type => type;
}
