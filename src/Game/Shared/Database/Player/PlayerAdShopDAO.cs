using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>The table of <see cref="PlayerAdShopDTO"/>.</summary>
public sealed class PlayerAdShopDAO() : SingleRowDAO<PlayerAdShopDTO>("player_ad_shop");
