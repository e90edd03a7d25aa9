using Shared.Database.Master;

namespace Shared.Database.Game;

/// <summary>The table of <see cref="IngameProgressRollbackDTO"/>.</summary>
public sealed class IngameProgressRollbackDAO() : MasterDAO<IngameProgressRollbackDTO>("ingame_progress_rollback");
