/*
 * Holds the player's name with the chosen icon and frame ids.
 */
using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>Profile.</summary>
public sealed class PlayerProfileDTO : PlayerBaseDTO
{
    public string PlayerName = Unset;
    public int IconId;
    public int FrameId;
}
