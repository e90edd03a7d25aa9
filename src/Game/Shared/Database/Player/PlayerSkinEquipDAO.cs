using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>The table of <see cref="PlayerSkinEquipDTO"/>.</summary>
public sealed class PlayerSkinEquipDAO() : SingleRowDAO<PlayerSkinEquipDTO>("player_skin_equip");
