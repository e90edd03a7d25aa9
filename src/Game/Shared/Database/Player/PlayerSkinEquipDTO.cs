/*
 * Holds the equipped skin ids; unlocked skins are in PlayerSkinDTO's table.
 */
using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>Equipped skins.</summary>
public sealed class PlayerSkinEquipDTO : PlayerBaseDTO
{
    public int SkinId;
    public int BgSkinId;
}
