using Shared.Database.Master;

namespace Shared.Database.Game;

/// <summary>The table of <see cref="ShopPackDetailDTO"/>.</summary>
public sealed class ShopPackDetailDAO() : MasterDAO<ShopPackDetailDTO>("shop_pack_detail");
