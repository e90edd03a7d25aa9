using Shared.Database.Master;

namespace Shared.Database.Game;

/// <summary>The table of <see cref="RouletteDTO"/>.</summary>
public sealed class RouletteDAO() : MasterDAO<RouletteDTO>("roulette");
