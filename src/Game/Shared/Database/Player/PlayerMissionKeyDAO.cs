using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>The table of <see cref="PlayerMissionKeyDTO"/>.</summary>
public sealed class PlayerMissionKeyDAO() : PlayerBaseDAO<PlayerMissionKeyDTO>("player_mission_key");
