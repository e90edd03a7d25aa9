namespace Shared.Service.OutGame;

/// <summary>Says that skins were unlocked or locked by other means than the skin screen, which then reads them again.</summary>
public sealed record SkinsChangedMessage;
