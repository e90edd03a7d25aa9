using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>The table of <see cref="PlayerFreeShopDTO"/>.</summary>
public sealed class PlayerFreeShopDAO() : SingleRowDAO<PlayerFreeShopDTO>("player_free_shop");
