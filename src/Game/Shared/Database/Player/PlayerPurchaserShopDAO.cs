using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>The table of <see cref="PlayerPurchaserShopDTO"/>.</summary>
public sealed class PlayerPurchaserShopDAO() : PlayerBaseDAO<PlayerPurchaserShopDTO>("player_purchaser_shop");
