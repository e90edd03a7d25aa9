using Shared.Database.Master;

namespace Shared.Database.Game;

/// <summary>The table of <see cref="StageNormalOrderDTO"/>.</summary>
public sealed class StageNormalOrderDAO() : MasterDAO<StageNormalOrderDTO>("stage_normal_order");
