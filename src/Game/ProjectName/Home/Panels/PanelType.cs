namespace ProjectName.Home.Panels;

/// <summary>What can stand in home's strip of panels.</summary>
public enum PanelType
{
    Home = 0,
    Shop = 1,
    Skin = 2,

    /// <summary>Takes the place of the shop in a region where that is locked.</summary>
    Lock = 3,
}
