using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>The table of <see cref="PlayerStreakDTO"/>.</summary>
public sealed class PlayerStreakDAO() : SingleRowDAO<PlayerStreakDTO>("player_streak");
