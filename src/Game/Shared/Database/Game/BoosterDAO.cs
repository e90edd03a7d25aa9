using Shared.Database.Master;

namespace Shared.Database.Game;

/// <summary>The table of <see cref="BoosterDTO"/>.</summary>
public sealed class BoosterDAO() : MasterDAO<BoosterDTO>("booster");
