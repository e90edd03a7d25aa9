using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>The table of <see cref="PlayerBoosterDTO"/>.</summary>
public sealed class PlayerBoosterDAO() : PlayerBaseDAO<PlayerBoosterDTO>("player_booster");
