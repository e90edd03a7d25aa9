using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>The table of <see cref="PlayerInfoDTO"/>.</summary>
public sealed class PlayerInfoDAO() : SingleRowDAO<PlayerInfoDTO>("player_info");
