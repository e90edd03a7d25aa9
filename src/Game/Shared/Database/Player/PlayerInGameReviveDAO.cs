using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>The table of <see cref="PlayerInGameReviveDTO"/>.</summary>
public sealed class PlayerInGameReviveDAO() : SingleRowDAO<PlayerInGameReviveDTO>("player_in_game_revive");
