namespace Shared.OutGame.Item;

/// <summary>Asks the scene to present items that have already been granted.</summary>
public sealed record ItemReceiveMessage(ItemData[] Items);
