using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>The table of <see cref="PlayerTutorialDTO"/>.</summary>
public sealed class PlayerTutorialDAO() : SingleRowDAO<PlayerTutorialDTO>("player_tutorial");
