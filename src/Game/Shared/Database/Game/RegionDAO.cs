using Shared.Database.Master;

namespace Shared.Database.Game;

/// <summary>The table of <see cref="RegionDTO"/>.</summary>
public sealed class RegionDAO() : KeywordDAO<RegionDTO>("region", row => row.Keyword);
