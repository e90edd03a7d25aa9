using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>The table of <see cref="PlayerWalletDTO"/>.</summary>
public sealed class PlayerWalletDAO() : SingleRowDAO<PlayerWalletDTO>("player_wallet");
