using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>The table of <see cref="PlayerRouletteDTO"/>.</summary>
public sealed class PlayerRouletteDAO() : SingleRowDAO<PlayerRouletteDTO>("player_roulette");
