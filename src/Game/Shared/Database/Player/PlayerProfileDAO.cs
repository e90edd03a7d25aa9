using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>The table of <see cref="PlayerProfileDTO"/>.</summary>
public sealed class PlayerProfileDAO() : SingleRowDAO<PlayerProfileDTO>("player_profile");
