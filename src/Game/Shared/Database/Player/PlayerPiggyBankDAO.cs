using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>The table of <see cref="PlayerPiggyBankDTO"/>.</summary>
public sealed class PlayerPiggyBankDAO() : SingleRowDAO<PlayerPiggyBankDTO>("player_piggy_bank");
