using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>The table of <see cref="PlayerSkinDTO"/>.</summary>
public sealed class PlayerSkinDAO() : PlayerBaseDAO<PlayerSkinDTO>("player_skin");
