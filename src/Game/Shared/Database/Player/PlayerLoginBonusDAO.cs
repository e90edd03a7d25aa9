using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>The table of <see cref="PlayerLoginBonusDTO"/>.</summary>
public sealed class PlayerLoginBonusDAO() : SingleRowDAO<PlayerLoginBonusDTO>("player_login_bonus");
