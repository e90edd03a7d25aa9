using Shared.Database.Master;

namespace Shared.Database.Game;

/// <summary>The table of <see cref="RouletteItemDTO"/>.</summary>
public sealed class RouletteItemDAO() : MasterDAO<RouletteItemDTO>("roulette_item");
