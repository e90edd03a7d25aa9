using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>The table of <see cref="PlayerOptionDTO"/>.</summary>
public sealed class PlayerOptionDAO() : SingleRowDAO<PlayerOptionDTO>("player_option");
