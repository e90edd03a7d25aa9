using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>The table of <see cref="PlayerAppealHistoryDTO"/>.</summary>
public sealed class PlayerAppealHistoryDAO() : PlayerBaseDAO<PlayerAppealHistoryDTO>("player_appeal_history");
