namespace Shared.DebugMenu;

/// <summary>Asks the developer menu to close all its lists.</summary>
public sealed record DebugMenuCloseMessage;
