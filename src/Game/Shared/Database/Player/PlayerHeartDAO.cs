using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>The table of <see cref="PlayerHeartDTO"/>.</summary>
public sealed class PlayerHeartDAO() : SingleRowDAO<PlayerHeartDTO>("player_heart");
