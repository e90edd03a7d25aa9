namespace Shared.Database.Master;

/// <summary>The sets of master tables that the content server delivers.</summary>
public enum MasterType
{
    None,
    Version,
    Game,
}
