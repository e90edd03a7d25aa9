using Shared.Database.Master;

namespace Shared.Database.Game;

/// <summary>The table of <see cref="StageNormalDTO"/>.</summary>
public sealed class StageNormalDAO() : MasterDAO<StageNormalDTO>("stage_normal");
