namespace Shared.Service.OutGame;

/// <summary>Says that skins were unlocked or locked, sent by the skin service; the skin screen then reads them again.</summary>
public sealed record SkinsChangedMessage;
