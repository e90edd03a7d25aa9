using Shared.Database.Master;

namespace Shared.Database.Game;

/// <summary>The table of <see cref="ShopDTO"/>.</summary>
public sealed class ShopDAO() : MasterDAO<ShopDTO>("shop");
