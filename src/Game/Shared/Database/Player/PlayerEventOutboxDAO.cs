using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>The table of <see cref="PlayerEventOutboxDTO"/>.</summary>
public sealed class PlayerEventOutboxDAO() : PlayerBaseDAO<PlayerEventOutboxDTO>("player_event_outbox");
