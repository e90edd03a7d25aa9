namespace Shared.Service.OutGame.Shop;

/// <summary>Says that a purchase failed on this side of the store, which therefore told the player nothing.</summary>
/// <param name="Code">The failure's code.</param>
public sealed record PurchaseFailedMessage(int Code);
