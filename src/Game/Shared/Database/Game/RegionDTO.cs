using Shared.Database.Master;

namespace Shared.Database.Game;

/// <summary>Region lists by keyword.</summary>
public sealed class RegionDTO : MasterVO
{
    public string Keyword = Unset;

    /// <summary>Region patterns separated by ",".</summary>
    public string Params = Unset;
}
