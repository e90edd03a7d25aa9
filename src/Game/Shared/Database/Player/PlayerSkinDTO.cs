using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>Unlocked skins, one row each.</summary>
public sealed class PlayerSkinDTO : PlayerBaseDTO
{
    public int SkinId;
}
