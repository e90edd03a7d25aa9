using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>The table of <see cref="PlayerPurchaseProductDTO"/>.</summary>
public sealed class PlayerPurchaseProductDAO() : SingleRowDAO<PlayerPurchaseProductDTO>("player_purchase_product");
