using Shared.Database.Master;

namespace Shared.Database.Game;

/// <summary>The table of <see cref="RewardDTO"/>.</summary>
public sealed class RewardDAO() : MasterDAO<RewardDTO>("reward");
