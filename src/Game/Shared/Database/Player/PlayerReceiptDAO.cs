using Shared.Database.Base;

namespace Shared.Database.Player;

/// <summary>The table of <see cref="PlayerReceiptDTO"/>.</summary>
public sealed class PlayerReceiptDAO() : PlayerBaseDAO<PlayerReceiptDTO>("player_receipt");
